/*
 * Draws a fixed load straight through SDL, to give the frame times that the game's are divided by.
 * The constructor opens the window and fills both textures once, so that Frame does nothing but
 * draw and present. The frame counter is the only state that changes between calls.
 */
using SDL;
using static SDL.SDL3;

namespace LumoBistro.Playtest;

/// <summary>The yardstick: SDL alone, drawing one backdrop and 300 sprites.</summary>
sealed unsafe class BareWindow
{
    const int Width = 1280, Height = 720, Sprites = 300, SpriteSide = 64;

    readonly SDL_Renderer* _renderer;
    readonly SDL_Texture* _backdrop;
    readonly SDL_Texture* _sprite;
    int _frame;

    public BareWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        _renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare", Width, Height, 0), (byte*)null);
        if (_renderer is null) throw new InvalidOperationException($"No window could be opened: {SDL_GetError()}");
        _backdrop = Filled(Width, Height, 0xffe0c090, SDL_BLENDMODE_NONE);
        _sprite = Filled(SpriteSide, SpriteSide, 0xc04080c0, SDL_BLENDMODE_BLEND);
    }

    public void Frame()
    {
        SDL_PumpEvents();
        SDL_RenderClear(_renderer);
        SDL_RenderTexture(_renderer, _backdrop, null, null);
        for (var i = 0; i < Sprites; i++)
        {
            // Spreads the sprites and moves each one pixel right a frame. Sprite 1 starts at (97,
            // 53); the remainders keep x below 1216 and y below 656, so a sprite stays wholly
            // inside the window.
            var (x, y) = ((i * 97 + _frame) % (Width - SpriteSide), i * 53 % (Height - SpriteSide));
            var place = new SDL_FRect { x = x, y = y, w = SpriteSide, h = SpriteSide };
            SDL_RenderTexture(_renderer, _sprite, null, &place);
        }
        SDL_RenderPresent(_renderer);
        _frame++;
    }

    SDL_Texture* Filled(int width, int height, uint colour, uint blend)
    {
        var texture = SDL_CreateTexture(
            _renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width, height);
        // The array is pinned because SDL reads it through a raw pointer. The row length is in
        // bytes: 1280 * 4 = 5120 for the backdrop.
        fixed (uint* pixels = Enumerable.Repeat(colour, width * height).ToArray())
            SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
        return texture;
    }
}
