using System.Diagnostics;

namespace LumoBistro.Game;

/// <summary>A developer's button that runs the game faster.</summary>
public sealed class Debug2Sped : Component
{
    public required SceneObject debugBtn;
    public required Text speed;

    bool _is2Speed;

    public void SetSpeed2x()
    {
        _is2Speed = !_is2Speed;
        Clock.TimeScale = _is2Speed ? 2.5f : 1;
        ShowSpeed();
    }

    [Conditional("ENABLE_LOG")]
    public void ShowInDebugMode() => debugBtn.SetActive(true);

    protected override void Enable()
    {
        _is2Speed = false;
        ShowSpeed();
    }

    protected override void Start() => ShowInDebugMode();

    /// <summary>The label reads "so many times speed".</summary>
    void ShowSpeed() => speed.Value = FormattableString.Invariant($"{Clock.TimeScale}倍速");
}
