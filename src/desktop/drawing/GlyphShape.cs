using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>One letter in art pixels, with the pen at (0, 0), grown on every side by its outline.</summary>
sealed class GlyphShape(SKPath path, float outline)
{
    public Rect Bounds { get; } =
        new Rect(new(path.Bounds.Left, path.Bounds.Top), new(path.Bounds.Right, path.Bounds.Bottom)).Grown(outline);

    /// <summary>Paints the letter in white, with its pen on a whole pixel and a clear rim all round.</summary>
    public SKBitmap Rasterise(float scale, out Vector2 pen)
    {
        pen = Vector2.Round(-Bounds.Min * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(2);
        var size = pen + Bounds.Max * scale + new Vector2(3);
        var bitmap = Bitmaps.Blank((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(pen.X, pen.Y);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
        return bitmap;
    }
}
