namespace LumoBistro.Engine;

/// <summary>Draws a sprite in world units or, if its object has an <see cref="Animator"/>, that one's pose.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        var root = new Joint(painter, toScreen, Color);
        if (Sprite is not null) root.Draw(Sprite);
        Object.Find<Animator>()?.Draw(root);
    }
}
