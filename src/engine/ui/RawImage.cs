namespace LumoBistro.Engine;

/// <summary>A repeating picture, seen through a window that may span many tiles.</summary>
public sealed class RawImage(Sprite texture) : Renderer
{
    /// <summary>The window, where one tile reaches from (0, 0) to (1, 1).</summary>
    public Rect TextureRect { get; set; } = Rect.Unit;

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        // Whole tiles make no difference to the picture, and a window far out would lose precision.
        var wholeTiles = new Vector2(MathF.Floor(TextureRect.Min.X), MathF.Floor(TextureRect.Min.Y));
        painter.Paint(texture, TextureRect.Moved(-wholeTiles), Object.Get<AnchoredRect>().Area, toScreen, Color);
    }
}
