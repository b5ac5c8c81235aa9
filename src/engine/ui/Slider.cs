namespace LumoBistro.Engine;

/// <summary>Shows a value by how much of its width <paramref name="fill"/>, a child, covers from the left.</summary>
public sealed class Slider(AnchoredRect fill) : Component
{
    public float NormalizedValue { get; private set; } = 1;

    public void Show(float value, float maximum)
    {
        NormalizedValue = maximum > 0 ? Math.Clamp(value / maximum, 0, 1) : 0;
        fill.Stretch = new Vector2(NormalizedValue, 1);
        fill.Anchor = new Vector2(NormalizedValue - 1, 0);
    }
}
