using SDL;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>The game's native window.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Lumo Bistro";

    readonly SDL_Window* _handle;
    readonly QuadRenderer _renderer;
    readonly PointerInput _pointer = new();

    /// <param name="vsync">Whether showing a frame waits for the display. A benchmark would time only that.</param>
    public Window(Vector2 size, bool vsync)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay();

        // Hidden at first, since SDL may remake the window while it looks for a renderer.
        _handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var device = _handle is null ? null : SDL_CreateRenderer(_handle, (byte*)null);
        if (device is null)
            throw NoDisplay();
        SDL_SetRenderVSync(device, vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(_handle, (int)MinimumSize.X, (int)MinimumSize.Y);
        SDL_ShowWindow(_handle);
        _renderer = new QuadRenderer(new GraphicsDevice(device));
    }

    public static Vector2 MinimumSize => new(320, 180);

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    public bool IsClosed { get; private set; }
    public bool IsMinimised => SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In real pixels, of which a dense screen has several to each of the desktop's points.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    public TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = Drawing.Of(Art.SheetOf(sprite.Name)).Rasterise(sprite, 128 / sprite.Size.X);
        var surface = Bitmaps.AsSurface(bitmap);
        Bitmaps.Unpremultiply(bitmap);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Deals with everything that has happened to the window, and passes the pointer to the engine.</summary>
    public void HandleEvents(Vector2 screenSize)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosed = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                _renderer.DropTextures();
            else
                _pointer.Handle(e, new Letterbox(screenSize, Size), SDL_GetWindowPixelDensity(_handle));
        }
    }

    public void Show(IReadOnlyList<Quad> quads, Vector2 screenSize)
    {
        _renderer.Draw(quads, new Letterbox(screenSize, Size));
        _renderer.Present();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static DisplayException NoDisplay() =>
        new("No window could be opened", "Start the game from a graphical desktop");
}
