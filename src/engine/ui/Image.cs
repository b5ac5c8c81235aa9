namespace LumoBistro.Engine;

/// <summary>A sprite over its object's rectangle, in nine slices if the sprite has margins.</summary>
public sealed class Image : Renderer
{
    /// <summary>Null fills the rectangle with the plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How much of an unsliced sprite shows, from the bottom up: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        var area = Object.Get<AnchoredRect>().Area;
        if (Sprite is not null && Sprite.Slice != Vector2.Zero)
        {
            DrawSliced(Sprite, area, painter, toScreen);
            return;
        }
        if (Sprite is not null && PreserveAspect)
        {
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }
        var top = new Vector2(area.Max.X, float.Lerp(area.Min.Y, area.Max.Y, FillAmount));
        var source = new Rect(new Vector2(0, 1 - FillAmount), Vector2.One);
        painter.Paint(Sprite, source, area with { Max = top }, toScreen, Color);
    }

    void DrawSliced(Sprite sprite, Rect area, Painter painter, in Matrix3x2 toScreen)
    {
        var margin = Vector2.Min(sprite.Slice, area.Size / 2);
        var share = sprite.Slice / sprite.Size;
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + margin, area.Max - margin, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = new Rect(new(cuts[x].X, cuts[2 - y].Y), new(cuts[x + 1].X, cuts[3 - y].Y));
                var piece = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
                painter.Paint(sprite, source, piece, toScreen, Color);
            }
        }
    }
}
