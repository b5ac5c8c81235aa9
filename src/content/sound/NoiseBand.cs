namespace LumoBistro.Content;

/// <summary>Dying noise, filtered to about an octave around a frequency.</summary>
struct NoiseBand(float level, float decaySeconds, uint seed)
{
    const float Damping = 0.6f;
    const float HighestHertz = 12_000;

    readonly float _shrink = MathF.Exp(-1 / (decaySeconds * Mixer.SampleRate));
    uint _random = seed;
    float _band;
    float _low;

    public float Level { get; private set; } = level;

    public void AddTo(Span<float> block, float hertz)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Mixer.SampleRate);
        var scale = 1 / (1 + tuning * (tuning + Damping));

        // A low band is narrower, so it needs more gain to be as loud.
        var gain = 0.4f / MathF.Sqrt(tuning);
        foreach (ref var sample in block)
        {
            // A state-variable filter, of which only the band-pass output is heard.
            var band = (_band + tuning * (NextWhite() - _low)) * scale;
            _low += 2 * tuning * band;
            _band = 2 * band - _band;
            sample += band * gain * Level;
            Level *= _shrink;
        }
    }

    /// <summary>From -1 to 1, by a linear congruential generator. Sound never rolls the game's dice.</summary>
    float NextWhite()
    {
        _random = _random * 1664525 + 1013904223;
        return (int)_random / (float)int.MaxValue;
    }
}
