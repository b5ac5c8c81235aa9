namespace LumoBistro.Playtest;

/// <summary>A tap on a station.</summary>
/// <param name="Worth">The good it does; taking an unhurried order is 1.</param>
public sealed record Errand(Station Station, float Worth = 1, bool IsDoubleTap = false);
