namespace LumoBistro.Engine;

/// <summary>The piece of floor that an object takes up, in its own coordinates.</summary>
public sealed class Obstacle(Rect footprint) : Component
{
    public Rect Bounds => footprint.Transformed(Transform.Matrix);
}
