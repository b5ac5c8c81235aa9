namespace LumoBistro.Engine;

/// <summary>Flattens an object at once, by a share of its height, and lets it spring back.</summary>
public sealed class SquashFeedback(Transform target, float depth) : Feedback
{
    const float Seconds = 0.35f;

    Tween? _spring;

    internal override bool IsPlaying => _spring is { IsOver: false };

    internal override void Initialize()
    {
        _spring?.Stop();
        Spring(1);
    }

    internal override void Play()
    {
        Spring(0);
        _spring = new Tween(target.Object, Seconds, Spring).Eased(Ease.Linear).Unscaled();
    }

    void Spring(float t) =>
        target.Squash = Vector2.One + new Vector2(0.7f, -1) * depth * (1 - t) * MathF.Cos(3 * MathF.PI * t);
}
