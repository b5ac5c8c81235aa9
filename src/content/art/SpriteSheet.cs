using System.Xml;

namespace LumoBistro.Content;

/// <summary>
/// One SVG file of pictures laid side by side. Each <c>view</c> element frames a sprite: <c>viewBox</c> is its
/// frame, <c>data-pivot</c> its origin from the frame's top left (the middle if absent), <c>data-slice</c> the
/// margins that do not stretch, and <c>data-repeat</c> marks a tile.
/// </summary>
public sealed class SpriteSheet
{
    readonly Dictionary<string, (Sprite Sprite, Rect Frame)> _views = [];

    SpriteSheet(string path) => Path = path;

    public string Path { get; }
    public IEnumerable<Sprite> Sprites => _views.Values.Select(view => view.Sprite);

    public Sprite? Find(string name) => _views.GetValueOrDefault(name).Sprite;

    /// <summary>Where in the drawing a sprite lies.</summary>
    public Rect FrameOf(Sprite sprite) => _views[sprite.Name].Frame;

    internal static SpriteSheet Load(string name)
    {
        var sheet = new SpriteSheet($"art/{name}.svg");
        return Assets.Read(sheet.Path, stream =>
        {
            using var xml = XmlReader.Create(stream);
            while (xml.ReadToFollowing("view"))
                sheet.AddView($"{name}/{xml["id"]}", xml);
            return sheet;
        });
    }

    void AddView(string name, XmlReader view)
    {
        if (Numbers(view["viewBox"]) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"the view of \"{name}\" needs a viewBox of four numbers");
        Vector2 corner = new(x, y), size = new(width, height);
        var sprite = new Sprite(name, size, Pair(view["data-pivot"]) ?? size / 2)
        {
            Slice = Pair(view["data-slice"]) ?? Vector2.Zero,
            Repeats = view["data-repeat"] is not null,
        };
        _views[name] = (sprite, new Rect(corner, corner + size));
    }

    static Vector2? Pair(string? text) => Numbers(text) switch
    {
        null => null,
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException($"\"{text}\" should be two numbers"),
    };

    static float[]? Numbers(string? text) =>
        text is null ? null : Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), float.Parse);
}
