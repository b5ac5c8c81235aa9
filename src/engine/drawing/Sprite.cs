namespace LumoBistro.Engine;

/// <summary>
/// A named picture. The engine knows only its measures, in art pixels with y pointing down as in the source;
/// the host owns the pixels.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Vector2 pivot)
{
    /// <summary>Art pixels to one world unit. In the UI, an art pixel is one unit.</summary>
    public const float PixelsPerUnit = 100;

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>The point that lands on the object's position, from the top left corner.</summary>
    public Vector2 Pivot { get; } = pivot;

    /// <summary>The margins (across, down) that keep their size when an image stretches the picture.</summary>
    public Vector2 Slice { get; init; }

    /// <summary>The picture is a tile, which must fill its quad exactly or a gap opens beside it.</summary>
    public bool Repeats { get; init; }

    public override string ToString() => Name;
}
