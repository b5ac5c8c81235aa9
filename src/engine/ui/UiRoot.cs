namespace LumoBistro.Engine;

/// <summary>
/// Makes its object's children the scene's UI. They are laid out around the middle of the screen, on a sheet that
/// covers it and is never smaller than <see cref="DesignSize"/>.
/// </summary>
public sealed class UiRoot : Component
{
    public static readonly Vector2 DesignSize = new(980 * 16 / 9f, 980);

    public static Vector2 Size => Screen.Size / Scale;

    internal static Matrix3x2 ToScreen => new(Scale, 0, 0, -Scale, Screen.Size.X / 2, Screen.Size.Y / 2);

    static float Scale => Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    internal static Vector2 FromScreen(Vector2 point) => (point - Screen.Size / 2) / new Vector2(Scale, -Scale);
}
