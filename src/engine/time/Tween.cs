namespace LumoBistro.Engine;

/// <summary>
/// A change over time, made by <see cref="Tweens"/>. It runs from the moment it is made, on game time and with
/// <see cref="Ease.OutQuad"/> unless told otherwise, and ends silently if its object is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly SceneObject _target;
    readonly float _seconds;
    readonly Action<float> _apply;
    Action? _begin;
    Func<float, float> _ease = Ease.OutQuad;
    Action? _onComplete;
    Tween? _previous;
    double _elapsed;
    int _runs = 1;
    bool _isUnscaled;

    /// <param name="begin">Reads the starting value when the tween's turn comes.</param>
    internal Tween(SceneObject target, float seconds, Action<float> apply, Action? begin = null)
    {
        (_target, _seconds, _apply, _begin) = (target, seconds, apply, begin);
        Scene.Active.Tweens.Add(this);
    }

    public bool IsOver { get; private set; }

    double Length => (double)_seconds * _runs;

    /// <summary>Makes the tweens, given in the order they were made, run one after another.</summary>
    public static void Sequence(params ReadOnlySpan<Tween> steps)
    {
        for (var i = 1; i < steps.Length; i++) steps[i]._previous = steps[i - 1];
    }

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Runs this many times in all, each time from the starting value.</summary>
    public Tween Looped(int runs)
    {
        _runs = runs;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => IsOver = true;

    internal void Advance()
    {
        IsOver |= _target.IsDestroyed;
        double passed = _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (IsOver || passed == 0 || _previous is { IsOver: false }) return;

        // A step of a sequence gets only what its predecessor left of the frame.
        if (_previous is not null) passed = Math.Max(0, _previous._elapsed - _previous.Length);
        _begin?.Invoke();
        (_previous, _begin) = (null, null);

        _elapsed += passed;
        IsOver = _elapsed >= Length;
        _apply(IsOver ? 1 : _ease((float)(_elapsed % _seconds / _seconds)));
        if (IsOver) _onComplete?.Invoke();
    }
}
