namespace LumoBistro.Engine;

/// <summary>The test on a transition. It is enabled for as long as the graph is in the state it leads from.</summary>
public abstract class Condition
{
    /// <summary>A short description, for someone inspecting a graph.</summary>
    public virtual string Info => GetType().Name;

    protected internal StateGraph Graph { get; internal set; } = null!;

    protected internal virtual void Enable() { }

    protected internal virtual void Disable() { }

    protected internal abstract bool Check();
}
