/*
 * Builds parts of the room as scene objects through extension methods that chain, since the
 * modifiers return the object they were given. Drawing rests on Show, which adds a sprite
 * renderer; AddFigure puts an Animator beside such a renderer, and AddHintHand is a figure that
 * starts switched off. AddFloatingText and AddPatienceBar build small nested objects and return
 * the component that the caller drives.
 */
namespace LumoBistro.Content;

/// <summary>The small parts that the things in the room are made of.</summary>
static class WorldParts
{
    static readonly Gradient PatienceColors =
        new((0.2f, Palette.Red), (0.4f, Palette.Yellow), (0.55f, Palette.Yellow), (0.7f, Palette.Green));

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.Transform.LocalScale = new Vector2(scale);
        return target;
    }

    public static SceneObject SwitchedOff(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    /// <summary>Has the object sorted as one thing standing on the floor.</summary>
    public static SceneObject Standing(this SceneObject target)
    {
        target.Add(new DepthGroup(Layers.Room, topLayer: Layers.Stuff));
        return target;
    }

    /// <summary>
    /// A null sprite skips the art lookup and leaves the renderer without a picture, which
    /// AddFigure relies on.
    /// </summary>
    public static SpriteRenderer Show(this SceneObject target, string? sprite, string layer, int order = 0) =>
        target.Add(new SpriteRenderer
        {
            Sprite = sprite is null ? null : Art.Get(sprite),
            SortingLayer = layer,
            SortingOrder = order,
        });

    public static SceneObject AddFigure(
        this SceneObject parent, string name, Vector2 at, string layer, IAnimation animation)
    {
        var figure = parent.AddChild(name, at);
        figure.Show(null, layer);
        figure.Add(new Animator(animation));
        return figure;
    }

    public static SceneObject AddHintHand(this SceneObject station, Vector2 at) =>
        station.AddFigure("ClickHand", at, Layers.Hints, new HintAnimation()).SwitchedOff();

    /// <summary>A text that floats up from one height to another above its station.</summary>
    public static Text AddFloatingText(this SceneObject station, float from, float to, Color color)
    {
        // The text always rises to 1.5 in its parent, so the parent's place sets where it ends.
        var track = station.AddChild("Track", new Vector2(0, to - 1.5f));
        // From 1 to 3, the track lies at 1.5 and the text starts at -0.5 in it, so 1 above the
        // station; at 1.5 in the track it is 3 above. The text's object starts switched off.
        return track.AddChild("FloatingText", new Vector2(0, 1.5f - (to - from))).SwitchedOff().Add(new Text
        {
            Size = 52,
            Color = color,
            Outline = 6,
            OutlineColor = Palette.Ink,
            SortingLayer = Layers.Signs,
            SortingOrder = 10,
        });
    }

    public static T AddPatienceBar<T>(this SceneObject owner, Vector2 at) where T : WaitProgressBar, new()
    {
        // The bar is laid out in pixels and its frame then shrunk by the same factor, so it keeps
        // FloorPlan's size in the room. The track inherits that scale, so its margin of 8 is in
        // pixels too.
        var size = FloorPlan.TableBar.Size * Sprite.PixelsPerUnit;
        var frame = owner.AddImage("effects/bar-frame", at, size);
        var track = frame.Object.Scaled(1 / Sprite.PixelsPerUnit).AddBox("Track", default, size - new Vector2(8));
        var fill = track.AddImage("effects/bar-fill", default, Vector2.Zero);
        frame.SortingLayer = fill.SortingLayer = Layers.Signs;

        var slider = track.Add(new Slider(fill.Object.Get<AnchoredRect>()));
        // The initializer runs before the outer Add, so the countdown is on the frame before T is.
        return frame.Object.Add(new T
        {
            progressBarFill = fill,
            gradientColor = PatienceColors,
            easyTimer = frame.Object.Add(new CountdownTimer(slider)),
            waitProgressBar = slider,
        });
    }
}
