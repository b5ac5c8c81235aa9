namespace LumoBistro.Engine;

/// <summary>The area, in the object's own coordinates, where it can be tapped or picked.</summary>
public sealed class BoxCollider(Rect area) : Component
{
    public bool IsOn { get; set; } = true;
    public Rect Bounds => area.Transformed(Transform.Matrix);

    /// <summary>The frontmost collider on a layer that overlaps a box, or null.</summary>
    public static BoxCollider? Overlapping(Rect box, string layer) =>
        Frontmost(collider => collider.Object.Layer == layer && collider.Bounds.Overlaps(box));

    internal static BoxCollider? Frontmost(Func<BoxCollider, bool> isHit) =>
        Scene.Active.FindAll<BoxCollider>()
            .Where(collider => collider.IsOn && isHit(collider))
            .OrderBy(collider => Depth.Of(collider.Object))
            .LastOrDefault();
}
