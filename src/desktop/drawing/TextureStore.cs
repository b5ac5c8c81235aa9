using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>The pixels of every sprite and glyph at one scale, on the graphics device.</summary>
sealed class TextureStore : IDisposable
{
    /// <summary>The side of a square that holds all sprites and lettering, in art pixels.</summary>
    const float ArtSide = 2500;

    readonly GraphicsDevice _device;
    readonly Atlas _atlas;
    readonly SheetPainter _painter;
    readonly Dictionary<Sprite, Patch> _patches = [];
    readonly HashSet<SpriteSheet> _storedSheets = [];
    readonly List<Sprite> _backdrops = [];

    /// <param name="scale">Device pixels to an art pixel.</param>
    public TextureStore(GraphicsDevice device, float scale)
    {
        _device = device;
        Scale = scale;
        _painter = new SheetPainter(scale);

        // Sides that are powers of two make every texel's coordinate exact.
        var side = ArtSide * scale;
        var width = Math.Min(device.MaxTextureSize, PowerOfTwo(side));
        _atlas = new Atlas(device, width, Math.Min(device.MaxTextureSize, PowerOfTwo(side * side / width)));

        using var white = Bitmaps.Blank(4, 4);
        white.Erase(SKColors.White);
        Fill = _atlas.Add(white);
    }

    public float Scale { get; }

    /// <summary>Plain white. It lies among the sprites, so that a fill does not break a batch.</summary>
    public Patch Fill { get; }

    public Patch this[Sprite sprite] => _patches[sprite];

    /// <summary>Makes sure of everything that a frame shows, however long that takes.</summary>
    public void Prepare(IReadOnlyList<Quad> quads)
    {
        for (var i = 0; i < quads.Count; i++)
        {
            if (quads[i].Sprite is { } sprite && !_patches.ContainsKey(sprite))
            {
                StoreMissing(quads);
                return;
            }
        }
    }

    /// <summary>Does a frame's share of getting the rest of the art ready before it is needed.</summary>
    public void WorkAhead()
    {
        _painter.PaintAllInBackground();
        if (_painter.TakeFinished() is { } sheet)
            StoreSheet(sheet);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _atlas.Dispose();
        _backdrops.ForEach(backdrop => _patches[backdrop].Texture.Dispose());
    }

    void StoreMissing(IReadOnlyList<Quad> quads)
    {
        var shown = quads.Select(quad => quad.Sprite).OfType<Sprite>().ToHashSet();
        var missing = shown.Where(sprite => !_patches.ContainsKey(sprite)).ToLookup(Font.Shared.ShapeOf);
        var sheets = missing[null].Select(sprite => Art.SheetOf(sprite.Name)).Distinct()
            .Select(sheet => (Sheet: sheet, Painting: Task.Run(() => _painter.Paint(sheet))))
            .ToList();

        foreach (var glyph in missing)
        {
            if (glyph.Key is { } shape)
                StoreGlyph(glyph.Single(), shape);
        }
        foreach (var sprite in missing[null].Where(sprite => SheetPainter.HoldsBackdrop(Art.SheetOf(sprite.Name))))
        {
            DropBackdropsExcept(shown);
            StoreBackdrop(sprite);
        }
        foreach (var (sheet, painting) in sheets)
        {
            painting.GetAwaiter().GetResult();
            StoreSheet(sheet);
        }
    }

    void StoreGlyph(Sprite sprite, GlyphShape shape)
    {
        using var bitmap = shape.Rasterise(Scale, out var pen);
        _patches[sprite] = _atlas.Add(bitmap) with { Pen = pen - new Vector2(Atlas.Rim) };
    }

    void StoreSheet(SpriteSheet sheet)
    {
        if (!_storedSheets.Add(sheet))
            return;
        foreach (var (sprite, bitmap) in _painter.Paint(sheet))
        {
            _patches[sprite] = _atlas.Add(bitmap);
            bitmap.Dispose();
        }
    }

    void StoreBackdrop(Sprite sprite)
    {
        using var bitmap = Drawing.Of(Art.SheetOf(sprite.Name)).Rasterise(sprite, Scale);
        var texture = Texture.Opaque(_device, bitmap);
        _patches[sprite] = new Patch(texture, new Rect(Vector2.Zero, texture.Size));
        _backdrops.Add(sprite);
    }

    void DropBackdropsExcept(HashSet<Sprite> shown)
    {
        foreach (var backdrop in _backdrops.Except(shown).ToList())
        {
            _patches[backdrop].Texture.Dispose();
            _patches.Remove(backdrop);
            _backdrops.Remove(backdrop);
        }
    }

    static int PowerOfTwo(float atLeast) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(256, atLeast));
}
