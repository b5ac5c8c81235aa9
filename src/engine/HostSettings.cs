namespace LumoBistro.Engine;

/// <summary>What the engine takes from outside when it starts.</summary>
/// <param name="DataFolder">Where preferences and saves live; null keeps the preferences in memory.</param>
/// <param name="Log">Where the debug log goes; standard error if null.</param>
public sealed record HostSettings(int Seed, string? DataFolder, Vector2 ScreenSize, TextWriter? Log = null);
