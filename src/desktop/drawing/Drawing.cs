using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace LumoBistro.Desktop;

/// <summary>A sprite sheet's shapes, parsed once and then painted at any scale, from any thread.</summary>
sealed class Drawing
{
    /// <summary>A picture as large as a room is shared out among the cores in bands of this many rows.</summary>
    const int BandHeight = 256;

    static readonly ConcurrentDictionary<SpriteSheet, Lazy<Drawing>> Parsed = [];

    readonly SpriteSheet _sheet;
    readonly SKPicture _picture;

    Drawing(SpriteSheet sheet)
    {
        _sheet = sheet;
        _picture = Assets.Read(sheet.Path, Parse);
    }

    public static Drawing Of(SpriteSheet sheet) =>
        Parsed.GetOrAdd(sheet, key => new Lazy<Drawing>(() => new Drawing(key))).Value;

    /// <summary>Paints a sprite at the nearest whole size in pixels, inside an empty rim.</summary>
    public SKBitmap Rasterise(Sprite sprite, float scale, int rim = 0)
    {
        var frame = _sheet.FrameOf(sprite);
        var size = Vector2.Max(Vector2.One, Vector2.Round(frame.Size * scale));
        var bitmap = Bitmaps.Blank((int)size.X + 2 * rim, (int)size.Y + 2 * rim);
        Parallel.For(0, (bitmap.Height + BandHeight - 1) / BandHeight, index =>
        {
            var top = index * BandHeight;
            var band = bitmap.Info.WithSize(bitmap.Width, Math.Min(BandHeight, bitmap.Height - top));
            using var surface = SKSurface.Create(band, bitmap.GetAddress(0, top), bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Translate(rim, rim - top);
            canvas.Scale(size.X / frame.Size.X, size.Y / frame.Size.Y);
            canvas.Translate(-frame.Min.X, -frame.Min.Y);
            canvas.DrawPicture(_picture);
        });
        return bitmap;
    }

    static SKPicture Parse(Stream stream)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, stream) ?? throw new InvalidDataException("it is not an SVG drawing");

        // A recording of our own outlives the parser and its large document.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        return recorder.EndRecording();
    }

    static SKPicture? Load(SKSvg svg, Stream stream)
    {
        try
        {
            return svg.Load(stream);
        }
        catch (Exception e)
        {
            // The parser has no exception of its own for a file that it cannot make sense of.
            throw new InvalidDataException($"it cannot be read as SVG: {e.Message}", e);
        }
    }
}
