namespace LumoBistro.Content;

/// <summary>Turns beats into seconds. <paramref name="Swing"/> is the first half's share of a beat.</summary>
readonly record struct ScoreTiming(double Tempo, int BeatsPerBar, double Swing)
{
    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var halves = (beat - whole) * 2;
        var swung = halves < 1 ? halves * Swing : Swing + (halves - 1) * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}
