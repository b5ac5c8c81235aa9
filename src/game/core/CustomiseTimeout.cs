namespace LumoBistro.Game;

/// <summary>Will return true after a specific amount of time has passed and false while still counting down.</summary>
public sealed class CustomiseTimeout : Condition
{
    /// <summary>Seconds of game time. Read afresh every frame, so a change takes effect at once.</summary>
    public Func<float> timeout = () => 1;

    float currentTime;

    public override string Info => $"Timeout {currentTime:0.00}/{timeout()}";

    protected override void Enable()
    {
        currentTime = 0;
        Graph.OnLateFrame += Count;
    }

    protected override void Disable() => Graph.OnLateFrame -= Count;

    protected override bool Check()
    {
        if (currentTime < timeout()) return false;
        currentTime = 0;
        return true;
    }

    void Count() => currentTime = Math.Min(currentTime + Clock.DeltaTime, timeout());
}
