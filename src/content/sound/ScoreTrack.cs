namespace LumoBistro.Content;

/// <summary>One player of a score. Chords are voiced from <paramref name="BaseKey"/> upwards.</summary>
sealed record ScoreTrack(Instrument Instrument, float Volume, float Pan, int BaseKey)
{
    /// <summary>The pitches that one step of a bar asks for.</summary>
    public (int Key, int EndKey)[] Read(string step, Chord? chord)
    {
        Chord Harmony() => chord ?? throw new FormatException($"\"{step}\" needs a line of chords");

        if (step.Split('>') is [var from, var to])
            return [(Pitch.Parse(from), Pitch.Parse(to))];

        int[] keys = step switch
        {
            "o" => [BaseKey],
            "x" => Harmony().Keys(BaseKey),
            "r" => [Harmony().Root(BaseKey)],
            "f" => [Harmony().Fifth(BaseKey)],
            [>= '1' and <= '9' and var digit] => [Harmony().KeyAt(digit - '1', BaseKey)],
            _ => Array.ConvertAll(step.Split('+'), Pitch.Parse),
        };
        return Array.ConvertAll(keys, key => (key, key));
    }
}
