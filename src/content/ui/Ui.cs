/*
 * Builds widgets as extension methods that rest on one another. AddBox makes a child with an
 * AnchoredRect, AddImage and AddLabel put a picture or a text in such a box, and the AddButton and
 * AddPanel overloads are put together from these. What they return lets a caller go on building or
 * chain Anchored, which changes the point a place is measured from. AddUi makes the root that a
 * screen's widgets hang from.
 */
namespace LumoBistro.Content;

/// <summary>The widgets that every screen is made of. Places and sizes are in UI units, y up.</summary>
static class Ui
{
    public const float SmallText = 27;
    public const float BodyText = 34;
    public const float LargeText = 46;

    /// <summary>
    /// Anchors run from -1 to 1 on both axes, with 0 in the middle.
    /// </summary>
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(-1, -1);

    public static SceneObject AddUi(this Scene scene) => scene.Add("UI").Add(new UiRoot()).Object;

    /// <summary>
    /// Needs an AnchoredRect on the widget's own object, which AddBox supplies. It returns the type
    /// it was given, so the call can end an expression that keeps the widget.
    /// </summary>
    public static T Anchored<T>(this T widget, Vector2 anchor) where T : Component
    {
        widget.Object.Get<AnchoredRect>().Anchor = anchor;
        return widget;
    }

    public static SceneObject AddBox(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.AddChild(name, at).Add(new AnchoredRect { Size = size }).Object;

    /// <param name="size">The sprite's own if null.</param>
    public static Image AddImage(this SceneObject parent, string sprite, Vector2 at = default, Vector2? size = null)
    {
        var picture = Art.Get(sprite);
        // The child is named after its sprite, such as "ui/coin".
        return parent.AddBox(sprite, at, size ?? picture.Size).Add(new Image { Sprite = picture });
    }

    /// <summary>
    /// The box is as high as one line of text. Other screens find the child by its name, "Label",
    /// so renaming it would break them.
    /// </summary>
    public static Text AddLabel(
        this SceneObject parent, string text, Vector2 at, float width, float size,
        Color? color = null, TextAlignment alignment = TextAlignment.Center) =>
        parent.AddBox("Label", at, new Vector2(width, size))
            .Add(new Text { Value = text, Size = size, Color = color ?? Palette.Ink, Alignment = alignment });

    /// <summary>A button that is just its picture.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, string sprite, Vector2 at, Vector2? size, Action? onClick)
    {
        // The click action may be null here and be set later, as the debug speed button does.
        var face = Art.Get(sprite);
        var box = parent.AddBox(name, at, size ?? face.Size);
        box.Add(new Image { Sprite = face });
        return box.Add(new Button
        {
            OnClick = onClick,
            PressFeedback = box.AddFeedback(Sounds.Button),
            DisabledFace = Art.Get("ui/button-grey"),
        });
    }

    /// <summary>A button with a caption, and an icon at its left if one is named.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, string color, string? icon, string caption,
        Vector2 at, Vector2 size, Action? onClick)
    {
        // The face's lip takes up its bottom edge.
        const float Lift = 7;
        var button = parent.AddButton(name, $"ui/button-{color}", at, size, onClick);
        // The icon's centre lies 52 from the left edge: on a button 380 wide that is 52 - 190 =
        // -138. The caption moves 24 to the right to make room.
        if (icon is not null) button.Object.AddImage($"ui/icon-{icon}", new Vector2(52 - size.X / 2, Lift));
        button.Object.AddLabel(caption, new Vector2(icon is null ? 0 : 24, Lift), size.X, BodyText);
        return button;
    }

    /// <summary>A framed card under a ribbon. Presses on it go no further.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Vector2 size, string title) =>
        parent.AddPanel(name, size, title, out _);

    public static SceneObject AddPanel(
        this SceneObject parent, string name, Vector2 size, string title, out Text heading)
    {
        var panel = parent.AddBox(name, default, size);
        panel.Add(new Image { Sprite = Art.Get("ui/panel") });
        panel.Add(new PressTarget());
        // The ribbon is 110 high and centred 10 below the panel's top edge, so it stands 45 above
        // the panel. A tall panel needs that much more room.
        var ribbon = panel.AddImage("ui/ribbon", new Vector2(0, -10), new Vector2(540, 110)).Anchored(Top);
        heading = ribbon.Object.AddLabel(title, default, 400, LargeText, Palette.Cream);
        return panel;
    }
}
