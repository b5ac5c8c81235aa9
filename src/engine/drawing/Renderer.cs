namespace LumoBistro.Engine;

/// <summary>
/// Something drawn. In the world the sorting layer and order say when; under a <see cref="UiRoot"/>, parents come
/// before children and siblings in their order.
/// </summary>
public abstract class Renderer : Component
{
    public string? SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Draw(Painter painter, in Matrix3x2 toScreen);
}
