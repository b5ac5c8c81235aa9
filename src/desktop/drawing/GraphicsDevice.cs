using SDL;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>An SDL renderer, and what it is capable of.</summary>
sealed unsafe class GraphicsDevice(SDL_Renderer* handle) : IDisposable
{
    public SDL_Renderer* Handle { get; } = handle;

    /// <summary>
    /// SDL's stand-in for a GPU. It draws on whole pixels only, and cannot blend premultiplied alpha once a picture
    /// is turned or flipped.
    /// </summary>
    public bool IsSoftware { get; } = SDL_GetRendererName(handle) == "software";

    public int MaxTextureSize { get; } =
        (int)SDL_GetNumberProperty(SDL_GetRendererProperties(handle), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 8192);

    public void Dispose() => SDL_DestroyRenderer(Handle);
}
