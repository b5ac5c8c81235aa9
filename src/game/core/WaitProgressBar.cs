/*
 * Ties a countdown timer to a bar's visibility and tint. StartWaitCountDown shows the object and
 * sets the timer going, Frame recolours the fill while it runs, and StopWaitCountDown hides it
 * again, as Start does at first.
 */
namespace LumoBistro.Game;

/// <summary>A patience bar. It only shows the time; the timeout itself is its owner's graph's.</summary>
public abstract class WaitProgressBar : Component
{
    public Image progressBarFill = null!;
    public Gradient gradientColor = null!;
    public CountdownTimer easyTimer = null!;
    public Slider waitProgressBar = null!;

    bool _isRunning;

    protected abstract float WaitTime { get; }

    public void StartWaitCountDown()
    {
        Object.SetActive(true);
        // The cast drops the fraction: a wait of 7.9 runs as 7 seconds.
        easyTimer.Seconds = (int)WaitTime;
        easyTimer.Run();
        _isRunning = true;
    }

    public void StopWaitCountDown()
    {
        easyTimer.Stop();
        Hide();
    }

    protected override void Start() => Hide();

    protected override void Frame()
    {
        if (_isRunning) progressBarFill.Color = gradientColor.At(waitProgressBar.NormalizedValue);
    }

    void Hide()
    {
        _isRunning = false;
        // Frame tints only while running, so the colour for 1 is put back here.
        progressBarFill.Color = gradientColor.At(1);
        Object.SetActive(false);
    }
}
