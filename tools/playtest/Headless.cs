namespace LumoBistro.Playtest;

/// <summary>The real scenes, with no window and no saved progress.</summary>
public static class Headless
{
    /// <summary>The length of an ordinary frame, in seconds.</summary>
    public const double Frame = 1 / 60.0;

    public static Runtime Start(string scene, int seed) =>
        new(SceneList.All, new HostSettings(seed, DataFolder: null, new(1280, 720), TextWriter.Null), scene);

    /// <summary>The end panel that the active level has come to rest on.</summary>
    public static Ending Ending
    {
        get
        {
            if (Clock.TimeScale > 0) return Ending.None;
            if (Scene.Active.Find<GameStateManager>()?.IsGameOver() == true) return Ending.Lost;

            // Only the completion panel has this button.
            return Buttons.Find("Next") is null ? Ending.None : Ending.Won;
        }
    }
}
