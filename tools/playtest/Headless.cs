namespace LumoBistro.Playtest;

/// <summary>The real scenes, with no window and no saved progress.</summary>
public static class Headless
{
    public const double Frame = 1 / 60.0;

    public static Runtime Start(string scene, int seed) =>
        new(SceneList.All, new HostSettings(seed, DataFolder: null, new(1280, 720), TextWriter.Null), scene);

    /// <summary>The end panel that the active level has come to rest on.</summary>
    public static Ending Ending =>
        Clock.TimeScale > 0 ? Ending.None
        : Scene.Active.Find<GameStateManager>()?.IsGameOver() == true ? Ending.Lost
        : Buttons.Find("Next") is null ? Ending.None
        : Ending.Won;
}
