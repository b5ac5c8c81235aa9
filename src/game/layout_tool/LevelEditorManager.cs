/*
 * Turns the scene's BuildingTypeHolder objects into a list saved under the key of levelIndex, from
 * which LevelDataLoadManager rebuilds them. Clearing and adding change only the scene, so the
 * result lasts only once it is saved.
 */
namespace LumoBistro.Game;

/// <summary>For authors of layouts: saves, clears and adds the marked buildings of the open scene.</summary>
public sealed class LevelEditorManager : Component
{
    public const int HighestLevelIndex = 50;

    public required LevelBuilding_So levelBuildingSo;
    public int levelIndex = 1;

    List<BuildingTypeHolder> _buildings = [];
    List<BuildingEditorData> _saveData = [];

    public void SaveLevelData()
    {
        // Inactive buildings count too, and isActive records their state so that loading restores
        // it.
        _buildings = Scene.Active.FindAllIncludingInactive<BuildingTypeHolder>();
        _saveData = _buildings.ConvertAll(building =>
            new BuildingEditorData(building.buildingType, building.Transform.Position, building.Object.IsActive));
        SaveFile.Save(LevelNameConstant.KeyOf(levelIndex), _saveData);
        DebugLog.Write($"<color=green>保存成功:</color>{_buildings.Count}"); // Saved.
    }

    public void ClearBuildingsOnMap()
    {
        foreach (var building in Scene.Active.FindAllIncludingInactive<BuildingTypeHolder>())
            building.Object.DestroyNow();
        _buildings.Clear();
        _saveData.Clear();
        DebugLog.Write("<color=red>清除成功:</color>"); // Cleared.
    }

    public void AddNewBuilding(BuildingTypeEnum buildingTypeEnum, bool isActiveNow, int num)
    {
        // Each copy lands at (1, 1), so several lie on top of one another until moved.
        var building = new BuildingEditorData(buildingTypeEnum, buildingPosition: Vector2.One, isActiveNow);
        // An unlisted kind fails at the first try, leaving made at 0 and nothing logged.
        var made = 0;
        while (made < num && levelBuildingSo.TryBuild(building)) made++;
        if (made > 0) DebugLog.Write($"<color=green>生成成功:</color>{made}"); // Made.
    }
}
