namespace LumoBistro.Content;

/// <summary>Pitches are keys, counted in semitones: C4, the middle C, is 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const int A4 = 69;
    const float A4Hertz = 440;

    /// <summary>Each letter's index is its semitones above C; the spaces are the black keys.</summary>
    const string Letters = "C D EF G A B";

    public static float Hertz(float key) => A4Hertz * MathF.Pow(2, (key - A4) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) =>
        SplitLetter(name) is (var step, [>= '1' and <= '8' and var octave])
            ? step + Octave * (octave - '0' + 1)
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Splits "F#m7" into the semitones from C up to F# and "m7". Null if no letter leads.</summary>
    public static (int Step, string Suffix)? SplitLetter(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var suffix] => (Letters.IndexOf(name[0]) + 1, suffix),
        [>= 'A' and <= 'G', 'b', .. var suffix] => (Letters.IndexOf(name[0]) - 1, suffix),
        [>= 'A' and <= 'G', .. var suffix] => (Letters.IndexOf(name[0]), suffix),
        _ => null,
    };
}
