namespace LumoBistro.Game;

/// <summary>Lets the menu's background drift, by so many tiles a second.</summary>
public sealed class MainBGScroll : Component
{
    public required RawImage _img;
    public float _x;
    public float _y;

    protected override void Frame() => _img.TextureRect = _img.TextureRect.Moved(new Vector2(_x, _y) * Clock.DeltaTime);
}
