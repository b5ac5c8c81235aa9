namespace LumoBistro.Desktop;

/// <summary>Where a sprite's pixels lie in a texture.</summary>
/// <param name="Pen">For a glyph, the pen's place from the top left of <paramref name="Texels"/>.</param>
readonly record struct Patch(Texture Texture, Rect Texels, Vector2? Pen = null);
