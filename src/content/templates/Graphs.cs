/*
 * Builds the state graphs that drive tables, kitchens and waiting spots. Each row gives a state,
 * the state that follows and the condition for the step. The conditions capture the component, so
 * they see its values at the time they are asked. Within one state the order of the rows matters.
 */
using static LumoBistro.Game.TableStateConstant;
using Kitchen = LumoBistro.Game.KitchenTableStateConstant;
using Spot = LumoBistro.Game.CustomerStateConstant;

namespace LumoBistro.Content;

/// <summary>The three state graphs. First match wins, so service beats a timeout in the same frame.</summary>
static class Graphs
{
    /// <summary>
    /// The last dish can make both WAIT_FOR_FOOD service conditions true, so the row for all dishes
    /// must stay above the row for one dish, or the table would go on waiting.
    /// </summary>
    public static StateGraph For(Table table) => new(start: TABLE_EMPTY)
    {
        { TABLE_EMPTY,       ORDERING,          () => table.IsCustomerSit },
        { ORDERING,          WAIT_FOR_ORDER,    () => table.IsCustomerOrderDone },
        { WAIT_FOR_ORDER,    WAIT_FOR_FOOD,     () => table.IsPlayTakeTheOrder },
        { WAIT_FOR_ORDER,    LEAVE,             After(() => table.CustomerWaitTime) },
        { WAIT_FOR_FOOD,     EATING_FOOD,       () => table.IsCustomerGetAllDishes },
        { WAIT_FOR_FOOD,     WAIT_FOR_FOOD,     () => table.OneDishGet },
        { WAIT_FOR_FOOD,     LEAVE,             After(() => table.CustomerWaitTime) },
        { EATING_FOOD,       WAIT_FOR_CHECKOUT, () => table.IsCustomerFinishEating },
        { WAIT_FOR_CHECKOUT, WAIT_FOR_CLEAN,    () => table.IsPlayerCheckout },
        { WAIT_FOR_CHECKOUT, LEAVE,             After(() => table.CustomerWaitTime) },
        { WAIT_FOR_CLEAN,    TABLE_EMPTY,       () => table.IsPlayerCleanedTable },
        { LEAVE,             TABLE_EMPTY,       () => table.IsLeaving },
    };

    /// <summary>
    /// No row leads back to Empty: once a chef is hired, the kitchen circles through the other
    /// three states.
    /// </summary>
    public static StateGraph For(KitchenTable kitchen) => new(start: Kitchen.Empty)
    {
        { Kitchen.Empty,                Kitchen.WaitForOrder,         () => kitchen.IsHiredChef },
        { Kitchen.WaitForOrder,         Kitchen.MakingDish,           () => !kitchen.IsOrderQueueEmpty },
        { Kitchen.MakingDish,           Kitchen.WaitForPlayerGetDish, After(() => kitchen.CookTime) },
        { Kitchen.WaitForPlayerGetDish, Kitchen.WaitForOrder,         () => kitchen.IsTableEmpty },
    };

    /// <summary>
    /// Appear, SitDown and Leave are passing states, left at the next check.
    /// </summary>
    public static StateGraph For(CustomerGroupSpawner spot) => new(start: Spot.Empty)
    {
        { Spot.Empty,        Spot.Appear,       () => spot.IsCustomerAppear },
        { Spot.Appear,       Spot.StandAndWait, () => true },
        { Spot.StandAndWait, Spot.SitDown,      () => spot.IsSitDown },
        { Spot.StandAndWait, Spot.Leave,        After(() => spot.StandAndWaitTime) },
        { Spot.SitDown,      Spot.Empty,        () => true },
        { Spot.Leave,        Spot.Empty,        () => true },
    };

    /// <summary>
    /// Takes a function, not a number, so that the graph need not fix the time when it is built.
    /// </summary>
    static CustomiseTimeout After(Func<float> seconds) => new() { timeout = seconds };
}
