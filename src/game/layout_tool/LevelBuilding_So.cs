namespace LumoBistro.Game;

/// <summary>The template for each kind of building.</summary>
public sealed record LevelBuilding_So(IReadOnlyList<BuildingDict> allBuildingPrefabDict)
{
    /// <summary>Puts a building in the scene, staffed if it is an active kitchen. False for an unlisted kind.</summary>
    public bool TryBuild(BuildingEditorData data)
    {
        if (allBuildingPrefabDict.FirstOrDefault(row => row.type == data.buildingType) is not { } row) return false;
        var building = row.buildingPrefab.CreateAt(data.buildingPosition);
        if (data is { buildingType: BuildingTypeEnum.Kitchen, isActive: true })
            building.Find<KitchenTable>()?.HireChef();
        building.SetActive(data.isActive);
        return true;
    }
}
