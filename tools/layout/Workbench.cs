namespace LumoBistro.Layout;

/// <summary>A level's scene, opened without a window, with the layout tool's two managers in it.</summary>
sealed class Workbench : IDisposable
{
    readonly Runtime _runtime;
    readonly LevelDataLoadManager _loader;

    public Workbench(int level, string dataFolder, TextWriter log)
    {
        // Layouts may be kept for levels that do not exist yet. Those are laid out in the endless level's room.
        var (scene, file) = level <= SceneNameConstant.LAST_LEVEL
            ? (SceneNameConstant.OfLevel(level), LevelFile.NameOf(level))
            : (SceneNameConstant.INFINITE, LevelFile.Endless);

        // The preferences stay in memory, or opening a level would unlock it for the player.
        var host = new HostSettings(Seed: 0, DataFolder: null, new Vector2(1280, 720), log);
        _runtime = new Runtime(SceneList.All, host, scene);
        SaveFile.Open(dataFolder);

        var templates = new Pieces(LevelFile.Load(file)).LayoutTemplates();
        var tool = _runtime.Scene.Add("LayoutTool");
        Editor = tool.Add(new LevelEditorManager { levelBuildingSo = templates, levelIndex = level });
        _loader = tool.Add(new LevelDataLoadManager { levelBuildingSo = templates });
    }

    public LevelEditorManager Editor { get; }

    public void Load()
    {
        if (!SaveFile.HasKey(LevelNameConstant.KeyOf(Editor.levelIndex)))
            throw new LayoutException($"No layout is saved for level {Editor.levelIndex}. Use save first.");
        _loader.LoadLevelData(Editor.levelIndex);
    }

    public void PrintBuildings(TextWriter output)
    {
        var buildings = _runtime.Scene.FindAllIncludingInactive<BuildingTypeHolder>();
        foreach (var building in buildings)
        {
            var (place, state) = (building.Transform.Position, building.Object.IsActive ? "active" : "inactive");
            output.WriteLine($"{building.buildingType,-14}{place.X,7:0.00}{place.Y,7:0.00}  {state}");
        }
        output.WriteLine($"Buildings: {buildings.Count}");
    }

    public void Dispose() => _runtime.Dispose();
}
