using LumoBistro.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LumoBistro.Playtest;

/// <summary>Takes pictures of frames with the game's own renderer. Needs no display.</summary>
public sealed unsafe class Snapshots : IDisposable
{
    /// <summary>Software knows only whole pixels. Drawing larger and shrinking gives a GPU's smooth edges.</summary>
    const int Oversampling = 2;

    readonly Vector2 _size;
    readonly SKBitmap _pixels;
    readonly SDL_Surface* _surface;
    readonly GraphicsDevice _device;
    readonly QuadRenderer _renderer;

    public Snapshots(Vector2 size)
    {
        _size = size;
        _pixels = Bitmaps.Blank((int)size.X * Oversampling, (int)size.Y * Oversampling);
        _surface = Bitmaps.AsSurface(_pixels);
        _device = new GraphicsDevice(SDL_CreateSoftwareRenderer(_surface));
        _renderer = new QuadRenderer(_device);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Writes a PNG file of the game's present frame.</summary>
    public void Save(Runtime runtime, string path)
    {
        using var picture = Take(runtime.Draw(Font.Shared), Screen.Size);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The bitmap is the caller's to dispose.</summary>
    public SKBitmap Take(IReadOnlyList<Quad> quads, Vector2 screenSize)
    {
        _renderer.Draw(quads, new Letterbox(screenSize, _size * Oversampling));
        SDL_FlushRenderer(_device.Handle);
        return _pixels.Resize(new SKSizeI((int)_size.X, (int)_size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_surface);
        _pixels.Dispose();
    }
}
