using System.Collections;

namespace LumoBistro.Engine;

/// <summary>
/// A state machine, written as a table of (from, to, condition). Once a frame, after every component's frame step,
/// it takes the first transition whose condition holds. The <see cref="IStateListener"/> on its object is told.
/// </summary>
public sealed class StateGraph(string start) : Component, IEnumerable
{
    readonly Dictionary<string, GraphState> _states = [];
    GraphState? _current;
    IStateListener? _listener;

    /// <summary>Raised in the late step of each frame, for conditions that count time.</summary>
    public event Action? OnLateFrame;

    /// <summary>Null until the graph has started.</summary>
    public string? CurrentStateName => _current?.Name;

    public void Add(string from, string to, Condition condition)
    {
        condition.Graph = this;
        StateNamed(from).Transitions.Add((StateNamed(to), condition));
    }

    public void Add(string from, string to, Func<bool> holds) => Add(from, to, new Predicate(holds));

    IEnumerator IEnumerable.GetEnumerator() => _states.Values.GetEnumerator();

    protected override void Start()
    {
        _listener = Object.Find<IStateListener>();
        Enter(StateNamed(start));
    }

    protected internal override void LateFrame() => OnLateFrame?.Invoke();

    internal void Advance()
    {
        var state = _current!;
        foreach (var (next, condition) in state.Transitions)
        {
            if (!condition.Check()) continue;
            foreach (var transition in state.Transitions) transition.Condition.Disable();
            Enter(next);
            return;
        }
    }

    void Enter(GraphState state)
    {
        _current = state;
        foreach (var (_, condition) in state.Transitions) condition.Enable();
        _listener?.OnStateEnter(state);
    }

    GraphState StateNamed(string name) =>
        _states.TryGetValue(name, out var state) ? state : _states[name] = new GraphState(name);

    sealed class Predicate(Func<bool> holds) : Condition
    {
        protected internal override bool Check() => holds();
    }
}
