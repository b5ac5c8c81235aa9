namespace LumoBistro.Engine;

/// <summary>Where an object is. The y axis points up, in the world and in the UI.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>From the parent's origin, or from the anchor if the object has an <see cref="AnchoredRect"/>.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>An offset that is only drawn, so a shake never moves where the object really is.</summary>
    public Vector2 Shake { get; internal set; }

    /// <summary>A scale that is only drawn, so a squash never moves a child or a collider.</summary>
    public Vector2 Squash { get; internal set; } = Vector2.One;

    public Vector2 Position
    {
        get => Matrix.Translation;
        set
        {
            Matrix3x2.Invert(ParentMatrix, out var toParent);
            LocalPosition = Vector2.Transform(value, toParent) - AnchorOffset;
        }
    }

    internal Matrix3x2 Matrix => Compose(LocalScale, LocalPosition + AnchorOffset) * ParentMatrix;
    internal Matrix3x2 DrawnLocalMatrix => Compose(LocalScale * Squash, LocalPosition + AnchorOffset + Shake);

    Matrix3x2 ParentMatrix => Object.Parent?.Transform.Matrix ?? Matrix3x2.Identity;
    Vector2 AnchorOffset => Object.Find<AnchoredRect>()?.AnchorOffset ?? Vector2.Zero;

    static Matrix3x2 Compose(Vector2 scale, Vector2 position) => new(scale.X, 0, 0, scale.Y, position.X, position.Y);
}
