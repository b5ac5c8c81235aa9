namespace LumoBistro.Content;

/// <summary>
/// A chord symbol. Its notes are always taken from a track's lowest key upwards, so that an accompaniment moves
/// from chord to chord by the smallest steps.
/// </summary>
sealed class Chord(int root, int[] intervals)
{
    const int PerfectFifth = 7;

    /// <summary>By the suffix of the symbol, the semitones from the root to each note.</summary>
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol) =>
        Pitch.SplitLetter(symbol) is var (step, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(step, intervals)
            : throw new FormatException($"\"{symbol}\" is not a chord");

    public int Root(int lowest) => Place(0, lowest);

    public int Fifth(int lowest) => Place(PerfectFifth, lowest);

    public int[] Keys(int lowest)
    {
        var keys = Array.ConvertAll(intervals, interval => Place(interval, lowest));
        Array.Sort(keys);
        return keys;
    }

    /// <summary>Counts from 0, and carries on into the octaves above.</summary>
    public int KeyAt(int index, int lowest) =>
        Keys(lowest)[index % intervals.Length] + index / intervals.Length * Pitch.Octave;

    /// <summary>The first key from the lowest upwards that has this note of the chord.</summary>
    int Place(int interval, int lowest) =>
        lowest + ((root + interval - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
