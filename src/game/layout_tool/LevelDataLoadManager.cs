namespace LumoBistro.Game;

/// <summary>Adds a saved layout to the open scene, beside whatever stands there.</summary>
public sealed class LevelDataLoadManager : SingletonBase<LevelDataLoadManager>
{
    public LevelBuilding_So levelBuildingSo = null!;

    List<BuildingEditorData> _buildingEditorData = [];

    /// <summary>The layout of this level now stands, and the paths go round it.</summary>
    public static event Action<int>? OnLevelGenerate;

    public void LoadLevelData(int levelIndex)
    {
        _buildingEditorData.Clear();
        var key = LevelNameConstant.KeyOf(levelIndex);
        if (!SaveFile.HasKey(key)) return;
        _buildingEditorData = SaveFile.Load<BuildingEditorData>(key);
        foreach (var building in _buildingEditorData) levelBuildingSo.TryBuild(building);
        PathGrid.Active.Rescan();
        OnLevelGenerate?.Invoke(levelIndex);
    }
}
