namespace LumoBistro.Game;

/// <summary>A station that does more on an arrival if its last tap came hard on the one before.</summary>
public abstract class DoubleTapStation : BuildingBase
{
    const double DoubleTapSeconds = 0.5;

    /// <summary>Stays as it is until the next tap.</summary>
    protected bool _isMouseDoubleClicked;

    double _mouseDoubleClickEndTime;

    protected override void Tap()
    {
        base.Tap();
        _isMouseDoubleClicked = _mouseDoubleClickEndTime + DoubleTapSeconds > Clock.RealTime;
        _mouseDoubleClickEndTime = Clock.RealTime;
    }
}
