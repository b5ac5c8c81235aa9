namespace LumoBistro.Game;

/// <summary>Marks a building that the layout tool saves and clears.</summary>
public sealed class BuildingTypeHolder : Component
{
    public BuildingTypeEnum buildingType;
}
