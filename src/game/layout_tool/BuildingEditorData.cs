namespace LumoBistro.Game;

public readonly record struct BuildingEditorData(
    BuildingTypeEnum buildingType, Vector2 buildingPosition, bool isActive);
