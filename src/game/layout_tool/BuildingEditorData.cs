namespace LumoBistro.Game;

/// <summary>One building of a saved layout. The position is in the world, whatever the building's parent.</summary>
public readonly record struct BuildingEditorData(
    BuildingTypeEnum buildingType, Vector2 buildingPosition, bool isActive);
