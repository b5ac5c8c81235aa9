namespace LumoBistro.Engine;

/// <summary>Marks an object as a cell of a <see cref="ScrollList"/>.</summary>
public sealed class ListCell : Component
{
    /// <summary>Tells the cell's other components which entry to show.</summary>
    public event Action<int>? OnFill;

    public void Fill(int index) => OnFill?.Invoke(index);
}
