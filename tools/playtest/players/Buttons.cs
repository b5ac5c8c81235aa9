namespace LumoBistro.Playtest;

public static class Buttons
{
    /// <summary>Where to press the button of this name, if one is on the screen.</summary>
    public static Vector2? Find(string name) =>
        Scene.Active.FindAll<Button>().Find(button => button.Object.Name == name && IsOnScreen(button)) is { } found
            ? Middle(found)
            : null;

    public static Vector2 Middle(Button button) => Bounds(button).Center;

    /// <summary>Not while its panel is shrunk to nothing or waits beyond the edge.</summary>
    public static bool IsOnScreen(Button button) =>
        Bounds(button) is { Size.X: > 1 } bounds && new Rect(Vector2.Zero, Screen.Size).Contains(bounds.Center);

    public static Rect Bounds(Component element) => element.Object.Get<AnchoredRect>().ScreenBounds;
}
