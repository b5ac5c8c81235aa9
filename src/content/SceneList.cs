namespace LumoBistro.Content;

public static class SceneList
{
    /// <summary>Every scene, in build order: the menu comes first, so that level n is at index n.</summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(SceneNameConstant.MAIN, MenuScene.Build),
        .. Enumerable.Range(1, SceneNameConstant.LAST_LEVEL)
            .Select(n => Level(SceneNameConstant.OfLevel(n), LevelFile.NameOf(n))),
        Level(SceneNameConstant.INFINITE, LevelFile.Endless),
        new(SceneNameConstant.LOADING, LoadingScene.Build),
    ];

    static SceneEntry Level(string name, string file) =>
        new(name, scene => LevelScene.Build(scene, LevelFile.Load(file)));
}
