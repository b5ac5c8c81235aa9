namespace LumoBistro.Tests;

/// <summary>Listens to a mixer.</summary>
static class Recording
{
    public static Vector2[] Record(this Mixer mixer, double seconds)
    {
        var frames = new Vector2[(int)Math.Round(seconds * Mixer.SampleRate / Mixer.BlockFrames) * Mixer.BlockFrames];
        for (var i = 0; i < frames.Length; i += Mixer.BlockFrames)
            mixer.NextBlock().CopyTo(frames.AsSpan(i));
        return frames;
    }

    public static Vector2[] OfEffect(Score score, double seconds)
    {
        var mixer = new Mixer();
        mixer.PlayEffect(score);
        return mixer.Record(seconds);
    }

    public static Vector2[] OfMusic(Score score, double seconds)
    {
        var mixer = new Mixer();
        mixer.PlayMusic(score);
        return mixer.Record(seconds);
    }

    public static float Peak(this IEnumerable<Vector2> frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The biggest jump from one sample to the next. In a low, smooth tone, a big one is a click.</summary>
    public static float SharpestStep(this Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Subtract).Peak();
}
