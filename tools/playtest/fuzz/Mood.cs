namespace LumoBistro.Playtest;

/// <summary>How the game is treated for a while.</summary>
/// <param name="Serves">Whether the steady player is at work between the pranks.</param>
/// <param name="LongestFrame">Frames take any time up to this, stalls apart. With null they are even.</param>
sealed record Mood(int Seconds, bool Serves, double PranksPerSecond, double? LongestFrame)
{
    static readonly double?[] Paces = [null, null, 0.02, 0.08, 0.08, 0.08, 0.08, 0.2];

    public static Mood Pick(Random random)
    {
        var pace = Paces[random.Next(Paces.Length)];
        return random.Next(10) switch
        {
            < 3 => new(random.Next(10, 60), Serves: true, PranksPerSecond: 0, pace),
            < 6 => new(random.Next(10, 40), Serves: true, PranksPerSecond: 0.6, pace),
            < 9 => new(random.Next(1, 6), Serves: false, PranksPerSecond: 12, pace),
            _ => new(random.Next(10, 60), Serves: false, PranksPerSecond: 0.3, pace),
        };
    }

    public double NextFrame(Random random) => LongestFrame is not { } longest ? Headless.Frame : random.Next(200) switch
    {
        0 => 5 * random.NextDouble(),
        1 => 0,
        _ => longest * random.NextDouble(),
    };
}
