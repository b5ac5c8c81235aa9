namespace LumoBistro.Engine;

/// <summary>The host's font. Sizes are in art pixels.</summary>
public interface IGlyphSource
{
    /// <param name="size">The height of the font's em square.</param>
    /// <param name="outline">How far the shape is grown on every side; 0 for the letter itself.</param>
    Glyph Find(char character, float size, float outline);
}
