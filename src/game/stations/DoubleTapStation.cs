namespace LumoBistro.Game;

/// <summary>A station that does more on an arrival if its last tap was the second of a double tap.</summary>
public abstract class DoubleTapStation : BuildingBase
{
    const double DoubleTapSeconds = 0.5;

    /// <summary>Stays as it is until the next tap.</summary>
    protected bool _isMouseDoubleClicked;

    /// <summary>When the last tap came, in real time. Taps that started no walk count too.</summary>
    double _mouseDoubleClickEndTime;

    protected override void Tap()
    {
        base.Tap();
        _isMouseDoubleClicked = _mouseDoubleClickEndTime + DoubleTapSeconds > Clock.RealTime;
        _mouseDoubleClickEndTime = Clock.RealTime;
    }
}
