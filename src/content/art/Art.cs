namespace LumoBistro.Content;

/// <summary>Finds sprites by name: "food/burger" is the view "burger" of <c>assets/art/food.svg</c>.</summary>
public static class Art
{
    static readonly Dictionary<string, SpriteSheet> Sheets = [];

    public static Sprite Get(string name)
    {
        var sheet = SheetOf(name);
        return sheet.Find(name) ?? throw new AssetException(sheet.Path, $"it has no view for the sprite \"{name}\"");
    }

    public static SpriteSheet SheetOf(string spriteName)
    {
        var name = spriteName[..spriteName.LastIndexOf('/')];
        if (!Sheets.TryGetValue(name, out var sheet))
            Sheets[name] = sheet = SpriteSheet.Load(name);
        return sheet;
    }
}
