using System.Runtime.InteropServices;

namespace LumoBistro.Playtest;

/// <summary>Watches an otherwise empty X screen, so that a program need not say when its first frame is up.</summary>
sealed unsafe partial class VirtualScreen : IDisposable
{
    const string Library = "libX11.so.6";
    const int WholePixels = 2;
    const nuint ColourBits = 0xffffff;

    readonly nint _display;

    VirtualScreen(nint display) => _display = display;

    /// <summary>The middle of the screen is black, as it is with no window or one that has drawn nothing.</summary>
    public bool IsBlank
    {
        get
        {
            var (x, y) = (XDisplayWidth(_display, 0) / 2, XDisplayHeight(_display, 0) / 2);
            var image = XGetImage(_display, XDefaultRootWindow(_display), x, y, 1, 1, ColourBits, WholePixels);
            var pixel = XGetPixel(image, 0, 0);
            XDestroyImage(image);
            return pixel == 0;
        }
    }

    /// <summary>Null where there is no X screen, or only a desktop's.</summary>
    public static VirtualScreen? Open()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null)
            return null;
        var display = XOpenDisplay(null);
        if (display == 0) return null;
        var screen = new VirtualScreen(display);
        if (screen.IsBlank) return screen;
        screen.Dispose();
        return null;
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(Library)] private static partial nint XOpenDisplay(byte* name);
    [LibraryImport(Library)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(Library)] private static partial int XDisplayWidth(nint display, int screen);
    [LibraryImport(Library)] private static partial int XDisplayHeight(nint display, int screen);
    [LibraryImport(Library)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(Library)] private static partial nuint XGetPixel(nint image, int x, int y);
    [LibraryImport(Library)] private static partial int XDestroyImage(nint image);

    [LibraryImport(Library)]
    private static partial nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);
}
