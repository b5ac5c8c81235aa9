namespace LumoBistro.Engine;

/// <summary>Empties a slider over a whole number of seconds of game time.</summary>
public sealed class CountdownTimer(Slider slider) : Component
{
    float _total;
    float _left;
    bool _isRunning;

    /// <summary>The length of the next countdown.</summary>
    public int Seconds { get; set; }

    /// <summary>Starts from full, unless it is already counting.</summary>
    public void Run()
    {
        if (_isRunning) return;
        Stop();
        _isRunning = true;
    }

    public void Stop()
    {
        _isRunning = false;
        _left = _total = Seconds;
        slider.Show(_left, _total);
    }

    protected internal override void Frame()
    {
        if (!_isRunning) return;
        _left -= Clock.DeltaTime;
        slider.Show(_left, _total);
    }
}
