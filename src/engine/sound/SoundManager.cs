namespace LumoBistro.Engine;

/// <summary>
/// Turns the game's wishes into <see cref="SoundRequest"/>s. Sounds and pauses end with a scene, unless it is left by
/// <see cref="SceneLoader.LoadThroughKeepingSounds"/>.
/// </summary>
public static class SoundManager
{
    static List<SoundRequest> _pending = [];

    public static bool IsPaused { get; private set; }

    /// <summary>The music that has been started and not stopped, heard or paused.</summary>
    public static string? Music { get; private set; }

    internal static List<SoundRequest> Published { get; private set; } = [];

    /// <summary>During a pause an effect is dropped, or all of them would sound together at its end.</summary>
    public static void PlayEffect(string sound)
    {
        if (!IsPaused) _pending.Add(new(SoundCommand.PlayEffect, sound));
    }

    public static void PlayMusic(string sound)
    {
        Music = sound;
        _pending.Add(new(SoundCommand.PlayMusic, sound));
    }

    public static void PauseAll()
    {
        IsPaused = true;
        _pending.Add(new(SoundCommand.Pause));
    }

    public static void ResumeAll()
    {
        IsPaused = false;
        _pending.Add(new(SoundCommand.Resume));
    }

    public static void StopAll()
    {
        Music = null;
        _pending.Add(new(SoundCommand.StopAll));
    }

    internal static void EndScene()
    {
        StopAll();
        ResumeAll();
    }

    internal static void Publish()
    {
        (Published, _pending) = (_pending, Published);
        _pending.Clear();
    }

    internal static void Reset() => (Published, _pending) = ([], []);
}
