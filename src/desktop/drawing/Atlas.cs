using SkiaSharp;

namespace LumoBistro.Desktop;

/// <summary>Packs small pictures into large textures, in rows, so that many can be drawn in one call.</summary>
sealed class Atlas(GraphicsDevice device, int pageWidth, int pageHeight) : IDisposable
{
    /// <summary>The pixels round each picture that filtering may read, and that are never drawn themselves.</summary>
    public const int Rim = 1;

    readonly List<Texture> _pages = [];
    readonly List<Row> _rows = [];

    public Patch Add(SKBitmap bitmap)
    {
        var row = RowFor(bitmap.Width, bitmap.Height);
        var corner = new Vector2(row.Used, row.Top);
        row.Page.Write(bitmap, row.Used, row.Top);
        row.Used += bitmap.Width;
        return new Patch(row.Page, new Rect(corner, corner + new Vector2(bitmap.Width, bitmap.Height)).Grown(-Rim));
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    Row RowFor(int width, int height)
    {
        var best = _rows.Where(row => row.Height >= height && row.Used + width <= row.Page.Size.X)
            .MinBy(row => row.Height);
        var last = _rows.LastOrDefault();
        var top = last is null ? 0 : last.Top + last.Height;
        var pageHasRoom = last is not null && top + height <= last.Page.Size.Y && width <= last.Page.Size.X;

        // A row that is much too tall is wasteful, but less so than a new page.
        if (best is not null && (best.Height <= height * 1.3f + 4 || !pageHasRoom))
            return best;
        if (!pageHasRoom)
            _pages.Add(new Texture(device, Math.Max(pageWidth, width), Math.Max(pageHeight, height)));
        _rows.Add(new Row(_pages[^1], pageHasRoom ? top : 0, height));
        return _rows[^1];
    }

    sealed record Row(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
