namespace LumoBistro.Content;

/// <summary>Keeps the mix from clipping. It runs a block late, so the volume is down before a peak arrives.</summary>
sealed class Limiter
{
    const float Ceiling = 0.89f;
    const float RecoverySeconds = 0.6f;

    readonly Vector2[] _waiting = new Vector2[Mixer.BlockFrames];
    float _waitingLimit = 1;
    float _gain = 1;

    public void Apply(Span<Vector2> block)
    {
        var peak = Ceiling;
        foreach (var frame in block)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

        var limit = Ceiling / peak;
        var target = MathF.Min(_gain + Mixer.BlockSeconds / RecoverySeconds, MathF.Min(limit, _waitingLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], _waiting[i]) = (_waiting[i] * float.Lerp(_gain, target, (float)i / block.Length), block[i]);
        (_gain, _waitingLimit) = (target, limit);
    }
}
