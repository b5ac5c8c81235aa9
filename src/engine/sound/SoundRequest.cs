namespace LumoBistro.Engine;

/// <summary>What the game asks of the host's sound device. <paramref name="Sound"/> names what to play.</summary>
public readonly record struct SoundRequest(SoundCommand Command, string? Sound = null);
