namespace LumoBistro.Engine;

/// <summary>
/// Turns the host's pointer events into one touch phase a frame. Events that arrive together are spread over the
/// following frames, so even a click shorter than a frame is seen to begin and to end.
/// </summary>
public static class Touches
{
    static readonly Queue<(Kind Kind, Vector2 Position, float Notches)> Events = [];
    static Vector2? _heldAt;
    static bool _belongsToWorld;

    enum Kind { Press, Move, Release, Cancel, Scroll }

    /// <summary>This frame's touch. One that began on the UI, or in an earlier scene, is not shown.</summary>
    public static Touch? First { get; private set; }

    internal static Vector2? HoverPosition { get; private set; }

    public static void Press(Vector2 position) => Events.Enqueue((Kind.Press, position, 0));

    public static void Move(Vector2 position) => Events.Enqueue((Kind.Move, position, 0));

    public static void Release(Vector2 position) => Events.Enqueue((Kind.Release, position, 0));

    public static void Cancel() => Events.Enqueue((Kind.Cancel, default, 0));

    /// <param name="notches">Positive when the wheel is turned away from the user, towards a list's start.</param>
    public static void Scroll(Vector2 position, float notches) => Events.Enqueue((Kind.Scroll, position, notches));

    internal static void Advance(PointerRouter router)
    {
        First = null;
        if (NextTouch(router) is not { } touch) return;
        if (touch.Phase == TouchPhase.Began) _belongsToWorld = !router.PressUi(touch.Position);
        else router.FollowPress(touch);

        if (!_belongsToWorld) return;
        First = touch;
        if (touch.Phase == TouchPhase.Began) router.TapWorld(touch.Position);
    }

    internal static void EndScene() => (First, _belongsToWorld) = (null, false);

    internal static void Reset()
    {
        Events.Clear();
        HoverPosition = _heldAt = null;
    }

    static Touch? NextTouch(PointerRouter router)
    {
        var heldBefore = _heldAt;
        while (Events.TryPeek(out var next))
        {
            // A drop is judged by the last move, so the finger gets a frame to arrive before it lifts.
            if (_heldAt is not null && next.Kind is Kind.Move or Kind.Release) _heldAt = next.Position;
            if (_heldAt != heldBefore && next.Kind is not (Kind.Move or Kind.Scroll)) break;

            // A press while one is held means that its release was lost.
            if (next.Kind == Kind.Press && _heldAt is not null) return Lift(TouchPhase.Cancelled);

            Events.Dequeue();
            HoverPosition = next.Kind == Kind.Cancel ? null : next.Position;
            switch (next.Kind)
            {
                case Kind.Press:
                    _heldAt = next.Position;
                    return new Touch(TouchPhase.Began, next.Position);
                case Kind.Release when _heldAt is not null:
                    return Lift(TouchPhase.Ended);
                case Kind.Cancel when _heldAt is not null:
                    return Lift(TouchPhase.Cancelled);
                case Kind.Scroll:
                    router.Scroll(next.Position, next.Notches);
                    break;
            }
        }
        return _heldAt is { } at ? new Touch(at == heldBefore ? TouchPhase.Stationary : TouchPhase.Moved, at) : null;
    }

    static Touch Lift(TouchPhase phase)
    {
        var touch = new Touch(phase, _heldAt!.Value);
        _heldAt = null;
        return touch;
    }
}
