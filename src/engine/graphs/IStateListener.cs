namespace LumoBistro.Engine;

/// <summary>A component that follows the <see cref="StateGraph"/> on its own object.</summary>
public interface IStateListener
{
    void OnStateEnter(GraphState state);
}
