namespace LumoBistro.Engine;

/// <summary>A place on a cut-out figure: world units, y up, degrees anticlockwise.</summary>
public readonly struct Joint
{
    readonly Painter _painter;
    readonly Matrix3x2 _toScreen;
    readonly Color _color;

    internal Joint(Painter painter, Matrix3x2 toScreen, Color color) =>
        (_painter, _toScreen, _color) = (painter, toScreen, color);

    public Joint Child(Vector2 at, float degrees = 0, Vector2? scale = null)
    {
        var local = Matrix3x2.CreateScale(scale ?? Vector2.One)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = at;
        return new Joint(_painter, local * _toScreen, _color);
    }

    /// <summary>Draws a sprite with its pivot on the joint, over everything drawn so far.</summary>
    public void Draw(Sprite sprite, Color? tint = null) => _painter.PaintAt(
        sprite, Vector2.Zero, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * _toScreen,
        _color * (tint ?? Color.White));
}
