namespace LumoBistro.Engine;

/// <param name="Sprite">A white shape whose pivot is the pen's place on the baseline; null for a space.</param>
/// <param name="Advance">How far the pen moves on.</param>
public readonly record struct Glyph(Sprite? Sprite, float Advance);
