namespace LumoBistro.Engine;

/// <summary>One running game, stepped and drawn by its host. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    readonly SceneDrawer _drawer = new();

    public Runtime(IReadOnlyList<SceneEntry> scenes, HostSettings settings, string firstScene)
    {
        WindowSize = settings.ScreenSize;
        SceneLoader.Reset(scenes);
        DebugLog.Reset(settings.Log ?? Console.Error);
        Application.Reset();
        Clock.Reset();
        Dice.Reset(settings.Seed);
        Touches.Reset();
        SoundManager.Reset();
        Preferences.Open(settings.DataFolder);
        SaveFile.Open(settings.DataFolder);

        SceneLoader.Load(firstScene);
        SceneLoader.SwitchIfAsked(WindowSize);
    }

    /// <summary>The size that the next scene to load takes as its <see cref="Screen.Size"/>.</summary>
    public Vector2 WindowSize { get; set; }

    public Scene Scene => Scene.Active;
    public bool HasQuit => Application.HasQuit;

    /// <summary>What the last step asked of the sound device.</summary>
    public IReadOnlyList<SoundRequest> SoundRequests => SoundManager.Published;

    /// <summary>One frame.</summary>
    public void Step(double elapsedSeconds)
    {
        SceneLoader.SwitchIfAsked(WindowSize);
        Clock.Advance(elapsedSeconds);
        Touches.Advance(Scene.Pointer);
        Scene.RunFrame();
        Scene.RunGraphs();
        Scene.Delays.Advance();
        Scene.Tweens.Advance();
        Scene.RunLateFrame();
        Scene.Delays.EndFrame();
        Scene.EndFrame();
        SoundManager.Publish();
    }

    /// <summary>The picture of the present frame, back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<Quad> Draw(IGlyphSource glyphs)
    {
        Scene.Pointer.Hover(Touches.HoverPosition);
        return _drawer.Draw(Scene, glyphs);
    }

    public void Dispose() => Scene.CloseActive();
}
