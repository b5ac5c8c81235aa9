/*
 * Reads the dish list once, on first use, and turns each row into the setting and item template
 * that the game works with. Rows holds the checked file and Dishes is built from it, so a bad file
 * throws an AssetException before any dish exists. From needs both: the row tells which station
 * supplies a dish, and its id finds the setting.
 */
namespace LumoBistro.Content;

/// <summary>The dishes of <c>assets/dishes.json</c>. Kitchen dishes join a level's menu in the file's order.</summary>
public static class DishCatalogue
{
    const string Path = "dishes.json";

    static readonly PieceKind[] Sources =
        [PieceKind.Kitchen, PieceKind.Cola, PieceKind.OrangeSoda, PieceKind.Water, PieceKind.Cake, PieceKind.Donut];

    /// <summary>
    /// A Lazy made this way also remembers an exception: after a failed read, each later use throws
    /// it again.
    /// </summary>
    static readonly Lazy<Row[]> Rows = new(() => Checked(JsonAsset.Read<Row[]>(Path)));
    static readonly Lazy<AllDishes_SO> Dishes = new(() => new() { allDishes = [.. Rows.Value.Select(ToSetting)] });

    public static AllDishes_SO All => Dishes.Value;

    /// <summary>What a self-service station hands out.</summary>
    public static DishForSetting From(PieceKind station) =>
        All.GetDishInformationByDishId(Rows.Value.First(row => row.From == station).Id)!;

    static Row[] Checked(Row[] rows)
    {
        foreach (var row in rows)
        {
            // A row counts itself, so only a count above 1 is a duplicate. Id 0 is used by Items
            // for the ticket and the dirty plates.
            if (row.Id < 1 || rows.Count(other => other.Id == row.Id) > 1)
                throw new AssetException(Path, $"id: {row.Name} needs an id of its own, 1 or more");
            if (!row.Sprite.Contains('/'))
                throw new AssetException(Path, $"sprite: {row.Name} needs a sheet and a view, as in food/burger");
            if (!Sources.Contains(row.From))
                throw new AssetException(Path, $"from: {row.Name} cannot come from a {row.From}");
        }
        // Thanks to this check, From finds a row for each kind in Sources. An empty list fails
        // here too, naming Kitchen, the first source.
        if (Sources.Except(rows.Select(row => row.From)).ToList() is [var unused, ..])
            throw new AssetException(Path, $"from: no dish comes from {unused}");
        return rows;
    }

    static DishForSetting ToSetting(Row row)
    {
        // Checked has limited the sources, so the last arm gets only Cola, OrangeSoda and Water.
        var item = row.From switch
        {
            PieceKind.Kitchen => Items.Of<Dish>(row.Id, row.Name, ItemEnum.FOOD, row.Sprite),
            PieceKind.Cake or PieceKind.Donut => Items.Of<Snacks>(row.Id, row.Name, ItemEnum.FOOD, row.Sprite),
            _ => Items.Of<Water>(row.Id, row.Name, ItemEnum.FOOD, row.Sprite),
        };
        return new DishForSetting(Art.Get(row.Sprite), row.Id, row.Name, item, row.From == PieceKind.Kitchen);
    }

    sealed record Row(int Id, string Name, string Sprite, PieceKind From);
}
