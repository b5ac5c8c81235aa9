/*
 * Each life-cycle override passes its step name to Note, which writes it to the list the test
 * supplied and then runs any action that On stored for that step.
 */
namespace LumoBistro.Tests;

/// <summary>Writes each of its steps in a diary, as "object.step", and can act from inside one.</summary>
sealed class Probe(List<string> diary) : Component
{
    readonly Dictionary<string, Action> _actions = [];

    public Probe On(string step, Action action)
    {
        _actions[step] = action;
        return this;
    }

    protected override void Wake() => Note("wake");

    protected override void Enable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Frame() => Note("frame");

    protected override void LateFrame() => Note("late");

    protected override void Disable() => Note("disable");

    protected override void Destroy() => Note("destroy");

    protected override void Tap() => Note("tap");

    void Note(string step)
    {
        diary.Add($"{Object.Name}.{step}");
        // Remove takes the action out before it runs, so it fires once and cannot call itself
        // again.
        if (_actions.Remove(step, out var action)) action();
    }
}
