/*
 * Looks dishes up by id and splits the ids by canMadeByKitchen, scanning the list afresh on each
 * call.
 */
namespace LumoBistro.Game;

/// <summary>The dish catalogue.</summary>
public sealed class AllDishes_SO
{
    public IReadOnlyList<DishForSetting> allDishes { get; init; } = [];

    public List<int> GetDishIdsNotMadeByKitchen() =>
        [.. allDishes.Where(dish => !dish.canMadeByKitchen).Select(dish => dish.dishId)];

    public List<int> GetDishIdsMadeByKitchen() =>
        [.. allDishes.Where(dish => dish.canMadeByKitchen).Select(dish => dish.dishId)];

    /// <summary>
    /// Null for an unlisted id; if rows share an id, the first wins.
    /// </summary>
    public DishForSetting? GetDishInformationByDishId(int id) => allDishes.FirstOrDefault(dish => dish.dishId == id);
}
