namespace LumoBistro.Engine;

public static class Screen
{
    /// <summary>The size in pixels that the active scene found when it loaded.</summary>
    public static Vector2 Size { get; internal set; }
}
