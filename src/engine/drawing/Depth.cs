namespace LumoBistro.Engine;

/// <summary>A place in the drawing order: by sorting layer, then by order. Greater is further in front.</summary>
readonly record struct Depth(int Layer, int Order) : IComparable<Depth>
{
    public static Depth Of(Renderer renderer) => new(LayerIndex(renderer.SortingLayer), renderer.SortingOrder);

    public static Depth Of(DepthGroup group) =>
        new(LayerIndex(group.SortingLayer), (int)(-100 * group.Transform.Position.Y));

    public static Depth Of(SceneObject node) =>
        node.Find<DepthGroup>() is { } group ? Of(group) : node.Find<Renderer>() is { } own ? Of(own) : default;

    public static int LayerIndex(string? layer) => Array.IndexOf(Scene.Active.SortingLayers, layer);

    public int CompareTo(Depth other) => Layer != other.Layer ? Layer - other.Layer : Order.CompareTo(other.Order);
}
