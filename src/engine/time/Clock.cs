namespace LumoBistro.Engine;

public static class Clock
{
    /// <summary>A longer frame counts as this long, so a stall never makes the game jump ahead.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The speed of game time. A change shows in <see cref="DeltaTime"/> from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double GameTime { get; private set; }
    public static double UnscaledTime { get; private set; }

    /// <summary>Seconds since the program started, stalls included.</summary>
    public static double RealTime { get; private set; }

    internal static long FrameNumber { get; private set; }

    internal static void Advance(double elapsedSeconds)
    {
        UnscaledDeltaTime = Math.Clamp((float)elapsedSeconds, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        GameTime += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        RealTime += elapsedSeconds;
        FrameNumber++;
    }

    internal static void Reset()
    {
        TimeScale = 1;
        GameTime = UnscaledTime = RealTime = DeltaTime = UnscaledDeltaTime = FrameNumber = 0;
    }
}
