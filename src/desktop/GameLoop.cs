namespace LumoBistro.Desktop;

/// <summary>Runs the game in its window until the player leaves.</summary>
static class GameLoop
{
    static readonly TimeSpan MinimisedPeriod = TimeSpan.FromSeconds(0.1);

    public static void Play(Options options)
    {
        Preloader.Start();
        using var window = new Window(options.Size);
        using var audio = AudioDevice.Open();
        var settings = new HostSettings(options.Seed, options.DataFolder, window.Size);
        using var runtime = new Runtime(SceneList.All, settings, options.Scene);
        window.SetIcon(Art.Get("icon/icon"));
        var pacer = new FramePacer();
        while (!window.IsClosed && !runtime.HasQuit)
        {
            var elapsed = pacer.NextFrame(window.IsMinimised ? MinimisedPeriod : window.RefreshPeriod);
            window.HandleEvents(Screen.Size);

            // The guests keep their patience while nobody can see them.
            if (window.IsMinimised)
                continue;
            runtime.WindowSize = window.Size;
            runtime.Step(elapsed);
            audio?.Submit(runtime.SoundRequests);
            window.Show(runtime.Draw(Font.Shared), Screen.Size);
        }
    }
}
