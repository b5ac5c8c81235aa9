/*
 * Keeps a state's outgoing transitions in order; the first that holds wins.
 */
namespace LumoBistro.Engine;

public sealed class GraphState(string name)
{
    public string Name { get; } = name;

    internal List<(GraphState To, Condition Condition)> Transitions { get; } = [];
}
