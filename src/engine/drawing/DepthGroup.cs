namespace LumoBistro.Engine;

/// <summary>
/// Makes an object and its children one thing standing on the floor: it is drawn whole on its layer, in front of
/// groups further up the screen. Children on layers beyond <paramref name="topLayer"/> keep their own place.
/// </summary>
public sealed class DepthGroup(string sortingLayer, string topLayer) : Component
{
    internal string SortingLayer => sortingLayer;

    internal bool Gathers(Depth depth) => depth.Layer <= Depth.LayerIndex(topLayer);
}
