namespace LumoBistro.Engine;

/// <summary>Collects a frame's quads.</summary>
sealed class Painter
{
    public List<Quad> Quads { get; } = [];
    public IGlyphSource Glyphs { get; set; } = null!;
    public Rect? Clip { get; set; }

    /// <summary>Stretches a piece of a sprite over an area given in local units, y up.</summary>
    public void Paint(Sprite? sprite, Rect source, Rect area, in Matrix3x2 toScreen, Color color)
    {
        if (color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;
        Quads.Add(new Quad(
            sprite, source, Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen),
            Vector2.TransformNormal(new Vector2(area.Size.X, 0), toScreen),
            Vector2.TransformNormal(new Vector2(0, -area.Size.Y), toScreen), color, Clip));
    }

    /// <summary>Paints a whole sprite, one art pixel to a local unit, with its pivot on a point.</summary>
    public void PaintAt(Sprite sprite, Vector2 point, in Matrix3x2 toScreen, Color color)
    {
        var corner = point + new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - sprite.Size.Y);
        Paint(sprite, Rect.Unit, new Rect(corner, corner + sprite.Size), toScreen, color);
    }
}
