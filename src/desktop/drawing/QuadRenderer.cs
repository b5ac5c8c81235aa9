using System.Diagnostics;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>Draws the engine's quads on an SDL device, from art rasterised at the scale it is seen at.</summary>
sealed unsafe class QuadRenderer : IDisposable
{
    /// <summary>During a resize the old pixels are stretched, until the window has rested this long.</summary>
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.25);

    readonly GraphicsDevice _device;
    readonly QuadBatch _batch;
    TextureStore? _textures;
    float _scale;
    long _scaleChangedAt;

    /// <summary>Takes ownership of the device.</summary>
    public QuadRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new QuadBatch(device);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => _batch.DrawCalls;

    /// <param name="quads">Back to front.</param>
    public void Draw(IReadOnlyList<Quad> quads, Letterbox box)
    {
        var picture = box.Picture;
        var fit = picture.Size / UiRoot.DesignSize;
        var textures = TexturesFor(Math.Min(fit.X, fit.Y));
        textures.Prepare(quads);

        SDL_SetRenderDrawColor(_device.Handle, 0x2a, 0x19, 0x18, 0xff);
        SDL_RenderClear(_device.Handle);
        _batch.DrawCalls = 0;
        for (var i = 0; i < quads.Count; i++)
            Draw(quads[i], textures, picture, box.Scale);
        _batch.Flush();
    }

    /// <summary>Shows the frame, and then prepares a little of the art that later ones will need.</summary>
    public void Present()
    {
        SDL_RenderPresent(_device.Handle);
        _textures?.WorkAhead();
    }

    public void Dispose()
    {
        DropTextures();
        _device.Dispose();
    }

    /// <summary>The next frame makes them anew.</summary>
    public void DropTextures()
    {
        _textures?.Dispose();
        _textures = null;
    }

    TextureStore TexturesFor(float scale)
    {
        if (scale != _scale)
            (_scale, _scaleChangedAt) = (scale, Stopwatch.GetTimestamp());
        if (_textures?.Scale != scale && Stopwatch.GetElapsedTime(_scaleChangedAt) > SettleTime)
            DropTextures();
        return _textures ??= new TextureStore(_device, scale);
    }

    void Draw(Quad quad, TextureStore textures, Rect picture, float zoom)
    {
        var clip = picture;
        if (quad.Clip is { } own)
        {
            clip = new Rect(
                Vector2.Max(picture.Min, picture.Min + own.Min * zoom),
                Vector2.Min(picture.Max, picture.Min + own.Max * zoom));
        }
        if (clip.Size.X < 1 || clip.Size.Y < 1)
            return;

        quad = quad with
        {
            Source = quad.Sprite is null ? Rect.Unit : quad.Source,
            Origin = picture.Min + quad.Origin * zoom,
            Across = quad.Across * zoom,
            Down = quad.Down * zoom,
        };
        var patch = quad.Sprite is null ? textures.Fill : textures[quad.Sprite];
        if (patch.Pen is { } pen)
            quad = AlignGlyph(quad, pen, patch.Texels.Size, textures.Scale);
        else if (_device.IsSoftware && quad.Sprite is not { Repeats: true })
            quad = AvoidStretch(quad, patch.Texels.Size);
        _batch.Add(quad, patch, clip);
    }

    /// <summary>Software copies a picture many times faster than it stretches one, if only by a pixel.</summary>
    static Quad AvoidStretch(in Quad quad, Vector2 texels)
    {
        Vector2 across = new(texels.X, 0), down = new(0, texels.Y);
        return quad.Source == Rect.Unit && (quad.Across - across).Length() < 1 && (quad.Down - down).Length() < 1
            ? quad with { Origin = Vector2.Round(quad.Origin), Across = across, Down = down }
            : quad;
    }

    /// <summary>Fits a glyph's quad to its texels and, at its own size, those to the device's pixels.</summary>
    static Quad AlignGlyph(in Quad quad, Vector2 penTexel, Vector2 texels, float scale)
    {
        var sprite = quad.Sprite!;
        Vector2 across = quad.Across / (sprite.Size.X * scale), down = quad.Down / (sprite.Size.Y * scale);
        var pen = quad.Origin + (across * sprite.Pivot.X + down * sprite.Pivot.Y) * scale;

        // The nudge keeps a line of text in one piece when its baseline lies exactly between two pixels.
        if (Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < 0.002f)
            pen = Vector2.Round(pen + new Vector2(0.01f));
        return quad with
        {
            Origin = pen - across * penTexel.X - down * penTexel.Y,
            Across = across * texels.X,
            Down = down * texels.Y,
        };
    }
}
