namespace LumoBistro.Content;

/// <summary>
/// One component of a timbre, at <paramref name="Ratio"/> times the note's frequency. It falls to about a third in
/// <paramref name="Decay"/> seconds at C5; lower notes ring longer.
/// </summary>
readonly record struct Overtone(float Ratio, float Level, float Decay);
