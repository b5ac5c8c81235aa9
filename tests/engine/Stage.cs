namespace LumoBistro.Tests;

/// <summary>A running engine with nothing in it but what a test puts there.</summary>
sealed class Stage : IDisposable
{
    /// <summary>A power of two, so that frames add up without rounding.</summary>
    public const double FrameSeconds = 1 / 64.0;

    readonly StringWriter _log = new();

    public Stage(string? dataFolder = null) : this(dataFolder, [new SceneEntry("Empty", _ => { })]) { }

    public Stage(params SceneEntry[] scenes) : this(null, scenes) { }

    Stage(string? dataFolder, SceneEntry[] scenes) =>
        Runtime = new Runtime(scenes, new HostSettings(1, dataFolder, new(1280, 720), _log), scenes[0].Name);

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.Scene;

    public string[] Log => _log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(FrameSeconds);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void Dispose() => Runtime.Dispose();
}
