/*
 * Builds a small scene and checks the order in which Runtime.Draw returns its quads. Stand makes a
 * thing that sorts by depth as one group, and Show gives an object a sprite named after it. Those
 * names are what the test compares.
 */
using LumoBistro.Desktop;

namespace LumoBistro.Tests;

public sealed class DrawOrderTests : IDisposable
{
    readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_world_is_drawn_by_layer_and_what_stands_in_it_whole_from_the_back_to_the_front()
    {
        _stage.Scene.SortingLayers = ["Floor", "Room", "Top", "Signs"];
        _stage.Scene.Add("camera").Add(new Camera());
        Stand("waiter", y: -1);
        var table = Stand("table", y: 1);
        Show(table.AddChild("bubble"), "Signs");
        Show(table.AddChild("dish"), "Top");
        Show(table.AddChild("chair"), "Room").SortingOrder = -1;
        Show(_stage.Scene.Add("floor"), "Floor");

        // The table is drawn whole before the waiter, who stands lower: the chair first for its
        // order of -1, the dish last. The bubble is on Signs, above the group's top layer, so it
        // leaves the group and covers everything.
        Assert.Equal(
            ["floor", "chair", "table", "dish", "waiter", "bubble"],
            _stage.Runtime.Draw(Font.Shared).Select(quad => quad.Sprite!.Name));
    }

    SceneObject Stand(string name, float y)
    {
        var thing = _stage.Scene.Add(name, new Vector2(0, y));
        thing.Add(new DepthGroup("Room", topLayer: "Top"));
        return Show(thing, "Room").Object;
    }

    static SpriteRenderer Show(SceneObject thing, string layer) => thing.Add(
        new SpriteRenderer { Sprite = new Sprite(thing.Name, Vector2.One, default), SortingLayer = layer });
}
