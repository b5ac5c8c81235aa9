namespace LumoBistro.Content;

/// <summary>A timbre: dying sine waves and a band of noise, under one envelope. Times are in seconds.</summary>
public sealed class Instrument
{
    internal const int MostOvertones = 8;

    internal Overtone[] Overtones { get; init; } = [];

    /// <summary>The knock of a mallet, a breath, or all there is of a shaker.</summary>
    internal Overtone Noise { get; init; }

    internal float Attack { get; init; } = 0.003f;

    /// <summary>How fast it falls to a third once the note is let go.</summary>
    internal float Release { get; init; } = 0.1f;

    /// <summary>The semitones by which a note starts off pitch, as a struck skin does.</summary>
    internal float Bend { get; init; }

    /// <summary>In semitones.</summary>
    internal float Vibrato { get; init; }

    /// <summary>The wait between the notes of a chord.</summary>
    internal float Strum { get; init; }
}
