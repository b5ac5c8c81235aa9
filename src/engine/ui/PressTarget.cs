namespace LumoBistro.Engine;

/// <summary>Takes the presses on its object's rectangle, so that nothing beneath gets them.</summary>
public class PressTarget : Component
{
    internal bool Covers(Vector2 uiPoint) =>
        Object.Get<AnchoredRect>().Area.Transformed(Transform.Matrix).Contains(uiPoint);
}
