namespace LumoBistro.Content;

/// <summary>Gives each sample back a fixed number of samples later.</summary>
sealed class DelayLine(int length)
{
    readonly float[] _samples = new float[length];
    int _position;

    public float Output => _samples[_position];

    public void Push(float sample)
    {
        _samples[_position] = sample;
        if (++_position == _samples.Length)
            _position = 0;
    }

    /// <summary>Smears a sample into a train of echoes without colouring it (an all-pass filter).</summary>
    public float Diffuse(float sample)
    {
        const float Feedback = 0.6f;
        var delayed = Output;
        var stored = sample + delayed * Feedback;
        Push(stored);
        return delayed - stored * Feedback;
    }

    public void Clear() => Array.Clear(_samples);
}
