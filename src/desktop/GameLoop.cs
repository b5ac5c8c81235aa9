namespace LumoBistro.Desktop;

/// <summary>Runs the game in its window until the player leaves.</summary>
public sealed class GameLoop(Window window, Runtime runtime) : IDisposable
{
    static readonly TimeSpan MinimisedPeriod = TimeSpan.FromSeconds(0.1);

    readonly AudioDevice? _audio = AudioDevice.Open();
    Task? _reading;

    public Window Window => window;
    public Runtime Runtime => runtime;

    public static void Play(Options options)
    {
        using var game = Open(options, vsync: true);
        var pacer = new FramePacer();
        while (!game.Window.IsClosed && !game.Runtime.HasQuit)
            game.Frame(pacer.NextFrame(game.Window.IsMinimised ? MinimisedPeriod : game.Window.RefreshPeriod));
    }

    public static GameLoop Open(Options options, bool vsync)
    {
        Preloader.Start();
        var window = new Window(options.Size, vsync);
        var settings = new HostSettings(options.Seed, options.DataFolder, window.Size);
        var runtime = new Runtime(SceneList.All, settings, options.Scene);
        window.SetIcon(Art.Get("icon/icon"));
        return new GameLoop(window, runtime);
    }

    public void Frame(double elapsedSeconds)
    {
        window.HandleEvents(Screen.Size);

        // The guests keep their patience while nobody can see them.
        if (window.IsMinimised)
            return;
        runtime.WindowSize = window.Size;
        runtime.Step(elapsedSeconds);
        Present();
    }

    /// <summary>Plays and shows what the last step left.</summary>
    public void Present()
    {
        _audio?.Submit(runtime.SoundRequests);
        window.Show(runtime.Draw(Font.Shared), Screen.Size);
        ReadAhead();
    }

    public void Dispose()
    {
        runtime.Dispose();
        _audio?.Dispose();
        window.Dispose();
    }

    /// <summary>A bad file is reported as soon as the game is up, not hours later in the level that needs it.</summary>
    void ReadAhead()
    {
        _reading ??= Task.Run(GameData.ReadAll);
        if (_reading.IsFaulted)
            _reading.GetAwaiter().GetResult();
    }
}
