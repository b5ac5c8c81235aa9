namespace LumoBistro.Playtest;

/// <summary>How the game is treated for a while.</summary>
/// <param name="Serves">Whether the steady player is at work between the pranks.</param>
sealed record Mood(int Seconds, bool Serves, double PranksPerSecond, bool HasUnevenFrames)
{
    public static Mood Pick(Random random)
    {
        var isUneven = random.Next(3) > 0;
        return random.Next(10) switch
        {
            < 3 => new(random.Next(10, 60), Serves: true, PranksPerSecond: 0, isUneven),
            < 6 => new(random.Next(10, 40), Serves: true, PranksPerSecond: 0.6, isUneven),
            < 9 => new(random.Next(1, 6), Serves: false, PranksPerSecond: 12, isUneven),
            _ => new(random.Next(30, 120), Serves: false, PranksPerSecond: 0.3, isUneven),
        };
    }

    public double NextFrame(Random random) => !HasUnevenFrames ? Headless.Frame : random.Next(200) switch
    {
        0 => 5 * random.NextDouble(),
        1 => 0,
        _ => 0.08 * random.NextDouble(),
    };
}
