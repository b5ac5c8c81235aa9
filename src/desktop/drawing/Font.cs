using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>The game's lettering: a Latin typeface, and a Chinese one for what that lacks.</summary>
public sealed class Font : IGlyphSource
{
    /// <summary>Shapes are taken from the typeface this large and then scaled, so that nothing is rounded.</summary>
    const float MasterSize = 1000;

    const uint OutlineTable = 'g' << 24 | 'l' << 16 | 'y' << 8 | 'f';

    readonly SKFont[] _faces = [Load("fonts/Fredoka-SemiBold.ttf"), Heavier(Load("fonts/ZCOOLKuaiLe-Regular.ttf"))];
    readonly Dictionary<(char Character, float Size, float Outline), Glyph> _glyphs = [];
    readonly Dictionary<Sprite, GlyphShape> _shapes = [];

    Font()
    {
    }

    /// <summary>Glyphs do not depend on the window's scale, so one set serves the whole process.</summary>
    public static Font Shared => Loaded.Value;

    static Lazy<Font> Loaded { get; } = new(() => new Font());

    public Glyph Find(char character, float size, float outline)
    {
        if (!_glyphs.TryGetValue((character, size, outline), out var glyph))
            _glyphs[(character, size, outline)] = glyph = Cut(character, size, outline);
        return glyph;
    }

    /// <summary>The shape behind a glyph's sprite; null for any other sprite.</summary>
    internal GlyphShape? ShapeOf(Sprite sprite) => _shapes.GetValueOrDefault(sprite);

    Glyph Cut(char character, float size, float outline)
    {
        var face = Array.Find(_faces, face => face.ContainsGlyph(character)) ?? _faces[0];
        var index = face.GetGlyph(character);
        var scale = size / MasterSize;
        var advance = face.GetGlyphWidths([index])[0] * scale;
        if (face.GetGlyphPath(index) is not { IsEmpty: false } path)
            return new Glyph(null, advance);

        path.Transform(SKMatrix.CreateScale(scale, scale));
        var shape = new GlyphShape(path, outline);
        var sprite = new Sprite(character.ToString(), shape.Bounds.Size, -shape.Bounds.Min);
        _shapes[sprite] = shape;
        return new Glyph(sprite, advance);
    }

    /// <summary>As it comes, the Chinese typeface looks small and thin beside the Latin one.</summary>
    static SKFont Heavier(SKFont face)
    {
        face.Size *= 1.15f;
        face.Embolden = true;
        return face;
    }

    static SKFont Load(string path) => Assets.Read(path, stream =>
    {
        using var data = SKData.Create(stream);

        // A file that was cut short may still open, without its table of outlines.
        if (SKTypeface.FromData(data) is not { } typeface || typeface.GetTableSize(OutlineTable) == 0)
            throw new InvalidDataException("it is not a whole TrueType font");
        return new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });
}
