namespace LumoBistro.Engine;

/// <summary>One tinted piece of a sprite, placed in screen pixels (origin top left, y down).</summary>
/// <param name="Sprite">The picture, or null for a plain fill.</param>
/// <param name="Source">The piece of the sprite, from (0, 0) at its top left to (1, 1).</param>
/// <param name="Origin">Where the piece's top left corner goes.</param>
/// <param name="Across">From the origin to the top right corner.</param>
/// <param name="Down">From the origin to the bottom left corner.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn, if any.</param>
public readonly record struct Quad(
    Sprite? Sprite, Rect Source, Vector2 Origin, Vector2 Across, Vector2 Down, Color Color, Rect? Clip);
