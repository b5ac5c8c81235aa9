namespace LumoBistro.Playtest;

/// <summary>
/// Plays the active level through touches alone. Call <see cref="Step"/> once before each frame, and make a new
/// player for each scene.
/// </summary>
public abstract class Player(float reaction)
{
    protected const float NextFrame = 0;

    const float DragSeconds = 0.6f;
    const float DoubleTapGap = 0.15f;
    const float PanelSlide = 1;
    const float BetweenTurns = 0.05f;

    IEnumerator<float>? _script;
    double _busyUntil;

    /// <summary>The seconds between seeing that something is to be done and doing it.</summary>
    protected float Reaction => reaction;

    public void Step()
    {
        if (Clock.UnscaledTime < _busyUntil) return;
        _script ??= Play().GetEnumerator();
        _script.MoveNext();
        _busyUntil = Clock.UnscaledTime + _script.Current;
    }

    /// <summary>
    /// Looks at the restaurant and does one thing, or nothing. Yields the seconds of each step. A player who sees
    /// something to do chooses again after its reaction time, since the room has moved on by then.
    /// </summary>
    protected abstract IEnumerable<float> TakeTurn();

    protected static void Tap(Vector2 screenPoint)
    {
        Touches.Press(screenPoint);
        Touches.Release(screenPoint);
    }

    protected static IEnumerable<float> Send(Errand errand)
    {
        Tap(errand.Station.TapPoint);
        yield return DoubleTapGap;
        if (errand.IsDoubleTap) Tap(errand.Station.TapPoint);
    }

    protected static IEnumerable<float> Drag(Seating seating)
    {
        var (from, to) = (seating.Group.GrabPoint, seating.Table.DropPoint);
        Touches.Press(from);
        for (var start = Clock.UnscaledTime; Clock.UnscaledTime < start + DragSeconds;)
        {
            Touches.Move(Vector2.Lerp(from, to, (float)(Clock.UnscaledTime - start) / DragSeconds));
            yield return NextFrame;
        }
        Touches.Release(to);
    }

    IEnumerable<float> Play()
    {
        while (true)
        {
            foreach (var seconds in WayOutOfPanel() is null ? TakeTurn() : LeavePanel()) yield return seconds;
            yield return BetweenTurns;
        }
    }

    IEnumerable<float> LeavePanel()
    {
        yield return reaction;
        if (WayOutOfPanel() is not { } button) yield break;
        Tap(button);
        yield return PanelSlide;
    }

    static Vector2? WayOutOfPanel() =>
        Clock.TimeScale > 0 ? null : Buttons.Find("Resume") ?? Buttons.Find("Close") ?? Buttons.Find("Start");
}
