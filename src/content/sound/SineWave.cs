namespace LumoBistro.Content;

/// <summary>A dying sine wave, made by turning a point around the origin: no trigonometry for each sample.</summary>
struct SineWave(float level, float decaySeconds)
{
    const float HighestHertz = 14_000;

    readonly float _shrink = MathF.Exp(-1 / (decaySeconds * Mixer.SampleRate));
    float _x = level;
    float _y;

    public readonly float Level => MathF.Sqrt(_x * _x + _y * _y);

    public void AddTo(Span<float> block, float hertz)
    {
        if (hertz > HighestHertz)
        {
            _x = _y = 0;
            return;
        }

        var (sin, cos) = MathF.SinCos(MathF.Tau * hertz / Mixer.SampleRate);
        var (x, y, along, across) = (_x, _y, cos * _shrink, sin * _shrink);
        foreach (ref var sample in block)
        {
            sample += y;
            (x, y) = (x * along - y * across, x * across + y * along);
        }
        (_x, _y) = (x, y);
    }
}
