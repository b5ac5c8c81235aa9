using System.Collections.Concurrent;

namespace LumoBistro.Content;

/// <summary>Finds sprites by name: "food/burger" is the view "burger" of <c>assets/art/food.svg</c>.</summary>
public static class Art
{
    // The host reads sheets ahead of need, on other threads.
    static readonly ConcurrentDictionary<string, SpriteSheet> Sheets = [];

    public static Sprite Get(string name)
    {
        var sheet = SheetOf(name);
        return sheet.Find(name) ?? throw new AssetException(sheet.Path, $"it has no view for the sprite \"{name}\"");
    }

    public static SpriteSheet SheetOf(string spriteName) => Sheet(spriteName[..spriteName.LastIndexOf('/')]);

    public static IEnumerable<SpriteSheet> AllSheets() => Assets.Shipped("art", ".svg").Select(Sheet);

    static SpriteSheet Sheet(string name) => Sheets.GetOrAdd(name, SpriteSheet.Load);
}
