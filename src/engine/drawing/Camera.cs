/*
 * Maps between world units, y up, and screen pixels, y down, with the camera's position at the
 * screen's centre. Drawing adds the shake, while the point conversions leave it out, so a tap
 * lands on the same world point however the view trembles.
 */
namespace LumoBistro.Engine;

public sealed class Camera : Component
{
    public static Camera? Main => Scene.Active.Find<Camera>();

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    internal Matrix3x2 DrawnToScreen => Matrix3x2.CreateTranslation(-Transform.Shake) * ToScreen;

    Matrix3x2 ToScreen
    {
        get
        {
            var pixelsPerUnit = Screen.Size.Y / 2 / OrthographicSize;
            // Translation comes first, then scale and flip. On a screen 1080 high with size 5, a
            // unit is 108 pixels, so a point one unit up lands 108 pixels above the centre.
            return Matrix3x2.CreateTranslation(-Transform.Position)
                * new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, Screen.Size.X / 2, Screen.Size.Y / 2);
        }
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var toWorld);
        return Vector2.Transform(point, toWorld);
    }
}
