namespace LumoBistro.Content;

/// <summary>A volume that glides to its target, because one that jumps makes a click.</summary>
/// <param name="seconds">How long it takes from full volume to silence.</param>
sealed class Fader(float seconds)
{
    readonly float _step = 1 / (seconds * Mixer.SampleRate);
    float _level = 1;

    public float Target { get; set; } = 1;

    public bool IsClosed => _level == 0 && Target == 0;

    public void Apply(Span<Vector2> block)
    {
        if (_level == 1 && Target == 1)
            return;
        foreach (ref var frame in block)
        {
            _level = Math.Clamp(Target, _level - _step, _level + _step);
            frame *= _level;
        }
    }
}
