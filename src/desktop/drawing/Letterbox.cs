namespace LumoBistro.Desktop;

/// <summary>A scene's screen, scaled to fit a window and centred between bars. All measures are in pixels.</summary>
public readonly record struct Letterbox(Vector2 ScreenSize, Vector2 WindowSize)
{
    public float Scale { get; } = Math.Min(WindowSize.X / ScreenSize.X, WindowSize.Y / ScreenSize.Y);

    /// <summary>The part of the window that shows the screen.</summary>
    public Rect Picture => new(Corner, Corner + ScreenSize * Scale);

    Vector2 Corner => Vector2.Round((WindowSize - ScreenSize * Scale) / 2);

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Corner) / Scale;
}
