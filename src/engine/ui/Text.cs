namespace LumoBistro.Engine;

/// <summary>
/// Writing. On an object with an <see cref="AnchoredRect"/> it is in UI units, wrapped to the rectangle and centred
/// in its height; on any other it is one line of world text, sized in art pixels.
/// </summary>
public sealed class Text : Renderer
{
    const float LineHeight = 1.2f;
    const float CapitalHeight = 0.7f;

    public string Value { get; set; } = "";
    public float Size { get; init; } = 32;
    public TextAlignment Alignment { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        var rect = Object.Find<AnchoredRect>();
        var matrix = rect is null ? Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * toScreen : toScreen;
        var width = rect?.Area.Size.X ?? float.MaxValue;
        if (Outline > 0) DrawLines(painter, matrix, width, Outline, OutlineColor with { A = Alpha });
        DrawLines(painter, matrix, width, 0, Color);
    }

    void DrawLines(Painter painter, in Matrix3x2 toScreen, float width, float outline, Color color)
    {
        var lineCount = 0;
        for (var rest = Value.AsSpan(); !rest.IsEmpty; lineCount++) TakeLine(ref rest, painter.Glyphs, width);

        var baseline = ((lineCount - 1) * LineHeight - CapitalHeight) * Size / 2;
        for (var rest = Value.AsSpan(); !rest.IsEmpty; baseline -= LineHeight * Size)
        {
            var line = TakeLine(ref rest, painter.Glyphs, width);
            var x = -(Alignment == TextAlignment.Left ? width : Measure(line, painter.Glyphs)) / 2;
            foreach (var character in line)
            {
                if (painter.Glyphs.Find(character, Size, outline).Sprite is { } shape)
                    painter.PaintAt(shape, new Vector2(x, baseline), toScreen, color);
                x += painter.Glyphs.Find(character, Size, 0).Advance;
            }
        }
    }

    /// <summary>Cuts off as much as fits: at a space if there is one, else (as in Chinese) anywhere.</summary>
    ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest, IGlyphSource glyphs, float width)
    {
        var end = 0;
        for (; end < rest.Length && rest[end] != '\n'; end++)
        {
            width -= glyphs.Find(rest[end], Size, 0).Advance;
            if (width >= 0 || end == 0) continue;
            var space = rest[..(end + 1)].LastIndexOf(' ');
            if (space > 0) end = space;
            break;
        }
        var line = rest[..end];
        rest = rest[end..] is [' ' or '\n', .. var after] ? after : rest[end..];
        return line;
    }

    float Measure(ReadOnlySpan<char> line, IGlyphSource glyphs)
    {
        var width = 0f;
        foreach (var character in line) width += glyphs.Find(character, Size, 0).Advance;
        return width;
    }
}
