using System.Collections.Concurrent;
using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>Rasterises whole sheets at one scale: at once when they are needed, else in the background.</summary>
sealed class SheetPainter(float scale) : IDisposable
{
    readonly ConcurrentDictionary<SpriteSheet, Lazy<(Sprite, SKBitmap)[]>> _paintings = [];
    readonly ConcurrentQueue<SpriteSheet> _finished = [];
    readonly CancellationTokenSource _stop = new();
    Task? _background;

    /// <summary>A room's backdrop is opaque, as large as the screen, and has a sheet to itself.</summary>
    public static bool HoldsBackdrop(SpriteSheet sheet) =>
        sheet.Path.StartsWith("art/rooms/", StringComparison.Ordinal);

    /// <summary>The sheet's sprites, tallest first. The bitmaps are the caller's to dispose.</summary>
    public (Sprite Sprite, SKBitmap Bitmap)[] Paint(SpriteSheet sheet) =>
        _paintings.GetOrAdd(sheet, key => new(() => Rasterise(key))).Value;

    /// <summary>Works through all the art on one thread, which leaves the other cores to the game.</summary>
    public void PaintAllInBackground() => _background ??= Task.Run(() =>
    {
        foreach (var sheet in Art.AllSheets().TakeWhile(_ => !_stop.IsCancellationRequested))
        {
            Paint(sheet);
            _finished.Enqueue(sheet);
        }
    });

    /// <summary>A sheet that the background has finished, if any. Throws if it came upon a damaged one.</summary>
    public SpriteSheet? TakeFinished()
    {
        if (_background is { IsFaulted: true })
            _background.GetAwaiter().GetResult();
        return _finished.TryDequeue(out var sheet) ? sheet : null;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _background?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        foreach (var (_, bitmap) in _paintings.Values.Where(p => p.IsValueCreated).SelectMany(p => p.Value))
            bitmap.Dispose();
    }

    (Sprite, SKBitmap)[] Rasterise(SpriteSheet sheet)
    {
        var drawing = Drawing.Of(sheet);

        // Backdrops are too large to keep ready. Having parsed them is half the work.
        return HoldsBackdrop(sheet)
            ? []
            : [.. sheet.Sprites.OrderByDescending(sprite => sprite.Size.Y).Select(s => (s, Rasterise(drawing, s)))];
    }

    SKBitmap Rasterise(Drawing drawing, Sprite sprite)
    {
        var bitmap = drawing.Rasterise(sprite, scale, Atlas.Rim);
        Bitmaps.ExtendIntoRim(bitmap);
        return bitmap;
    }
}
