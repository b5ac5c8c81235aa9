namespace LumoBistro.Playtest;

/// <summary>Letters that take up room but have no shape, for drawing a picture that nobody looks at.</summary>
sealed class BlankFont : IGlyphSource
{
    public static readonly BlankFont Shared = new();

    public Glyph Find(char character, float size, float outline) => new(Sprite: null, Advance: size / 2);
}
