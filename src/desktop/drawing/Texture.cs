using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>Pixels held by the graphics device.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly bool _straightAlpha;

    public Texture(GraphicsDevice device, int width, int height)
    {
        // Software may pack a static texture away once it is drawn, and then crashes when the atlas writes to it.
        var access = device.IsSoftware
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = SDL_CreateTexture(device.Handle, Bitmaps.Format, access, width, height);
        if (Handle is null)
            throw new DisplayException("The graphics device has no room for the art", "Try a smaller window");
        Size = new Vector2(width, height);
        _straightAlpha = device.IsSoftware;
        SDL_SetTextureBlendMode(
            Handle, (SDL_BlendMode)(_straightAlpha ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
    }

    public SDL_Texture* Handle { get; }
    public Vector2 Size { get; }

    /// <summary>Copying is much cheaper than blending, which counts for a picture that fills the screen.</summary>
    public static Texture Opaque(GraphicsDevice device, SKBitmap bitmap)
    {
        var texture = new Texture(device, bitmap.Width, bitmap.Height);
        texture.Write(bitmap, 0, 0);
        SDL_SetTextureBlendMode(texture.Handle, SDL_BLENDMODE_NONE);
        return texture;
    }

    /// <summary>The vertex colour that multiplies this texture by a tint.</summary>
    public SDL_FColor Tint(Color color)
    {
        var alpha = Math.Min(color.A, 1);
        var weight = _straightAlpha ? 1 : alpha;
        return new SDL_FColor { r = color.R * weight, g = color.G * weight, b = color.B * weight, a = alpha };
    }

    /// <summary>The bitmap may be left altered.</summary>
    public void Write(SKBitmap bitmap, int x, int y)
    {
        if (_straightAlpha)
            Bitmaps.Unpremultiply(bitmap);
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        SDL_UpdateTexture(Handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
