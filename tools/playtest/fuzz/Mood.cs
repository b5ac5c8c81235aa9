namespace LumoBistro.Playtest;

/// <summary>How the game is treated for a while.</summary>
/// <param name="Serves">Whether the steady player is at work between the pranks.</param>
/// <param name="LongestFrame">Frames take any time up to this, stalls apart. With null they are even.</param>
sealed record Mood(int Seconds, bool Serves, double PranksPerSecond, double? LongestFrame)
{
    const double LongestStall = 5;

    /// <summary>The choices of <see cref="LongestFrame"/>, each as often as it should be picked.</summary>
    static readonly double?[] Paces = [null, null, 0.02, 0.08, 0.08, 0.08, 0.08, 0.2];

    public static Mood Pick(Random random)
    {
        var pace = Paces[random.Next(Paces.Length)];

        // Plain play, play with slips, a short frenzy, or neglect.
        return random.Next(10) switch
        {
            < 3 => new(random.Next(10, 60), Serves: true, PranksPerSecond: 0, pace),
            < 6 => new(random.Next(10, 40), Serves: true, PranksPerSecond: 0.6, pace),
            < 9 => new(random.Next(1, 6), Serves: false, PranksPerSecond: 12, pace),
            _ => new(random.Next(10, 60), Serves: false, PranksPerSecond: 0.3, pace),
        };
    }

    /// <summary>Of uneven frames, one in 200 is a stall and one has no length.</summary>
    public double NextFrame(Random random)
    {
        if (LongestFrame is not { } longest) return Headless.Frame;
        return random.Next(200) switch
        {
            0 => LongestStall * random.NextDouble(),
            1 => 0,
            _ => longest * random.NextDouble(),
        };
    }
}
