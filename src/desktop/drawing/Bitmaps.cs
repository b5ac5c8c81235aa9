using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>The one pixel layout that Skia paints and SDL reads: BGRA with premultiplied alpha.</summary>
static unsafe class Bitmaps
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    const uint ColourBits = 0x00ffffff;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A surface over the bitmap's own pixels. The caller destroys it.</summary>
    public static SDL_Surface* AsSurface(SKBitmap bitmap) =>
        SDL3.SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, Format, bitmap.GetPixels(), bitmap.RowBytes);

    /// <summary>Rewrites the pixels with straight alpha, for those parts of SDL that know no other.</summary>
    public static void Unpremultiply(SKBitmap bitmap)
    {
        using var source = SKImage.FromPixelCopy(bitmap.PeekPixels());
        source.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels());

        // Clear pixels come out black, and filtering would smear that into the edges: lend them a neighbour's colour.
        var pixels = Pixels(bitmap);
        ReadOnlySpan<int> neighbours = [-1, 1, -bitmap.Width, bitmap.Width];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > ColourBits)
                continue;
            foreach (var step in neighbours)
            {
                if ((uint)(i + step) < pixels.Length && pixels[i + step] > ColourBits)
                    pixels[i] = pixels[i + step] & ColourBits;
            }
        }
    }

    /// <summary>Fills the outermost pixels with copies of their inner neighbours.</summary>
    public static void ExtendIntoRim(SKBitmap bitmap)
    {
        var pixels = Pixels(bitmap);
        var width = bitmap.Width;
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
