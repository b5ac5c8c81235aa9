using System.Runtime.CompilerServices;

namespace LumoBistro.Engine;

/// <summary>
/// A wait for a <see cref="Flow"/>. Awaiting it gives true when the time is up and false if it was cancelled. A
/// timed wait always resumes in a later frame, and no wait resumes once its scene has ended.
/// </summary>
public struct Delay : INotifyCompletion
{
    readonly Kind _kind;
    readonly CancellationToken _cancellation;
    readonly long _firstFrame = Clock.FrameNumber;
    double _secondsLeft;

    Delay(Kind kind, float seconds, CancellationToken cancellation) =>
        (_kind, _secondsLeft, _cancellation) = (kind, seconds, cancellation);

    enum Kind { GameTime, UnscaledTime, EndOfFrame }

    public readonly bool IsCompleted => false;

    internal readonly bool WaitsForEndOfFrame => _kind == Kind.EndOfFrame;

    public static Delay GameTime(float seconds, CancellationToken cancellation = default) =>
        new(Kind.GameTime, seconds, cancellation);

    public static Delay UnscaledTime(float seconds) => new(Kind.UnscaledTime, seconds, default);

    public static Delay EndOfFrame() => new(Kind.EndOfFrame, 0, default);

    public readonly Delay GetAwaiter() => this;

    public readonly bool GetResult() => !_cancellation.IsCancellationRequested;

    public readonly void OnCompleted(Action continuation) => Scene.Active.Delays.Add(this, continuation);

    /// <summary>Counts this frame, and tells whether the wait is over.</summary>
    internal bool Advance()
    {
        if (_firstFrame == Clock.FrameNumber) return false;
        var passed = _kind == Kind.GameTime ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
        _secondsLeft -= passed;
        return _cancellation.IsCancellationRequested || (passed > 0 && _secondsLeft <= 0);
    }
}
