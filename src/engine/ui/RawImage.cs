namespace LumoBistro.Engine;

/// <summary>A repeating picture, seen through a window that may span many tiles.</summary>
public sealed class RawImage(Sprite texture) : Renderer
{
    /// <summary>The window, where one tile reaches from (0, 0) to (1, 1).</summary>
    public Rect TextureRect { get; set; } = Rect.Unit;

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        // A quad to a tile: a renderer without a GPU cannot wrap a texture across a whole screen.
        var (area, window) = (Object.Get<AnchoredRect>().Area, TextureRect);
        for (var y = MathF.Floor(window.Min.Y); y < window.Max.Y; y++)
        {
            for (var x = MathF.Floor(window.Min.X); x < window.Max.X; x++)
            {
                var tile = new Vector2(x, y);
                var seen = new Rect(Vector2.Max(tile, window.Min), Vector2.Min(tile + Vector2.One, window.Max));
                var (from, to) = ((seen.Min - window.Min) / window.Size, (seen.Max - window.Min) / window.Size);
                var place = new Rect(
                    area.Min + new Vector2(from.X, 1 - to.Y) * area.Size,
                    area.Min + new Vector2(to.X, 1 - from.Y) * area.Size);
                painter.Paint(texture, seen.Moved(-tile), place, toScreen, Color);
            }
        }
    }
}
