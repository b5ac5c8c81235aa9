namespace LumoBistro.Engine;

public enum SoundCommand
{
    /// <summary>Play an effect once.</summary>
    PlayEffect,

    /// <summary>Loop a piece of music, in place of any other.</summary>
    PlayMusic,

    /// <summary>Hold every sound where it is, and any that is started meanwhile.</summary>
    Pause,

    Resume,

    /// <summary>End every sound. A pause stays in force.</summary>
    StopAll,
}
