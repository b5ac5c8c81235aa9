namespace LumoBistro.Engine;

/// <summary>A rectangle centred on its object, placed and sized relative to its parent's.</summary>
public sealed class AnchoredRect : Component
{
    /// <summary>The point of the parent it hangs from: (-1, -1) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Stretch == Vector2.Zero ? Size : Size + Stretch * ParentSize);

    /// <summary>Where a rectangle under the <see cref="UiRoot"/> is, in screen pixels.</summary>
    public Rect ScreenBounds => Area.Transformed(Transform.Matrix * UiRoot.ToScreen);

    internal Vector2 AnchorOffset => Anchor == Vector2.Zero ? Vector2.Zero : Anchor * ParentSize / 2;

    Vector2 ParentSize => Object.Parent?.FindUpwards<AnchoredRect>()?.Area.Size ?? UiRoot.Size;
}
