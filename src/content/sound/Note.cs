namespace LumoBistro.Content;

/// <summary>Times are in seconds. The pitch slides from <paramref name="Key"/> to <paramref name="EndKey"/>.</summary>
public readonly record struct Note(
    Instrument Instrument, double Start, double Length, int Key, int EndKey, float Volume, float Pan);
