/*
 * Records at construction which finished dish a kitchen shows, or null, and whether it is cooking,
 * for the players to weigh.
 */
namespace LumoBistro.Playtest;

public sealed class SeenKitchen(KitchenTable kitchen) : Station(kitchen)
{
    /// <summary>The finished dish on the counter.</summary>
    public int? Dish { get; } = kitchen.Object.Shown<PickableBase>()?.GetItemId();

    public bool IsCooking { get; } =
        kitchen.Object.Get<StateGraph>().CurrentStateName == KitchenTableStateConstant.MakingDish;
}
