/*
 * Walks the scene tree twice. The world pass gathers renderers with their matrices into a list,
 * sorts it and only then paints, while the UI pass paints as it walks, since tree order is its
 * drawing order. Both passes fill one painter, whose quad list is cleared and returned again on
 * each call.
 */
namespace LumoBistro.Engine;

/// <summary>Turns a scene into quads: the world in depth order through the camera, then the UI over it.</summary>
sealed class SceneDrawer
{
    readonly Painter _painter = new();
    readonly List<Item> _world = [];

    public List<Quad> Draw(Scene scene, IGlyphSource glyphs)
    {
        _painter.Quads.Clear();
        _painter.Glyphs = glyphs;
        if (Camera.Main is { } camera) GatherWorld(scene.Root, camera.DrawnToScreen, null);
        // List.Sort is not stable, so the comparison must end in the unique arrival number or
        // equal depths could flicker between frames.
        _world.Sort(static (a, b) => a.CompareTo(b));
        foreach (var item in _world) item.Renderer.Draw(_painter, item.ToScreen);
        _world.Clear();

        if (scene.Find<UiRoot>() is { } ui) DrawUi(ui.Object, UiRoot.ToScreen);
        return _painter.Quads;
    }

    void GatherWorld(SceneObject node, Matrix3x2 toScreen, (DepthGroup Group, Depth Depth, int Arrival)? around)
    {
        // The UI's subtree is left to DrawUi; an inactive node hides its whole subtree.
        if (!node.IsActive || node.Find<UiRoot>() is not null) return;
        toScreen = node.Transform.DrawnLocalMatrix * toScreen;
        // A nested group replaces the outer one for everything below it. The count so far becomes
        // the arrival number that its members share.
        if (node.Find<DepthGroup>() is { } group) around = (group, Depth.Of(group), _world.Count);
        if (node.Find<Renderer>() is { } renderer)
        {
            var own = Depth.Of(renderer);
            // A gathered renderer sorts first by its group's depth, and by its own only within the
            // group. One on a layer beyond the group's top layer competes alone in the world.
            var (depth, arrival) = around is { } outer && outer.Group.Gathers(own)
                ? (outer.Depth, outer.Arrival)
                : (own, _world.Count);
            _world.Add(new Item(depth, arrival, own, _world.Count, renderer, toScreen));
        }
        for (var i = 0; i < node.Children.Count; i++) GatherWorld(node.Children[i], toScreen, around);
    }

    void DrawUi(SceneObject node, Matrix3x2 toScreen)
    {
        if (!node.IsActive) return;
        toScreen = node.Transform.DrawnLocalMatrix * toScreen;
        node.Find<Renderer>()?.Draw(_painter, toScreen);

        var outerClip = _painter.Clip;
        // Set after the list's own renderer has drawn, so only its children are cut. An inner
        // list's clip replaces the outer one, which is put back for later siblings.
        if (node.Find<ScrollList>() is not null) _painter.Clip = node.Get<AnchoredRect>().Area.Transformed(toScreen);
        for (var i = 0; i < node.Children.Count; i++) DrawUi(node.Children[i], toScreen);
        _painter.Clip = outerClip;
    }

    /// <summary>Ties go by arrival, which keeps the order steady and two groups at one depth from mingling.</summary>
    readonly record struct Item(
        Depth GroupDepth, int GroupArrival, Depth Depth, int Arrival, Renderer Renderer, Matrix3x2 ToScreen)
    {
        public int CompareTo(in Item other) =>
            GroupDepth != other.GroupDepth ? GroupDepth.CompareTo(other.GroupDepth)
            : GroupArrival != other.GroupArrival ? GroupArrival - other.GroupArrival
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Arrival - other.Arrival;
    }
}
