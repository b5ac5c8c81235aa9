/*
 * Reads the active scene once, in the constructor, into lists of stations and waiting groups and
 * counts of what the waiter carries. The two Note overloads sort buildings and carried items into
 * them. Positions, states and dishes stay as they were at that moment, so the players build a new
 * Glance for each decision.
 */
namespace LumoBistro.Playtest;

/// <summary>The restaurant as the screen shows it at one moment: all that the players know of the floor.</summary>
public sealed class Glance
{
    const int Hands = 4;

    public Glance()
    {
        var waiter = Scene.Active.Find<DealWithItems>()!;
        Waiter = waiter.Transform.Position;
        foreach (var building in Scene.Active.FindAll<BuildingBase>()) Note(building);
        // A hand that shows nothing gives null, which matches no case in Note and so leaves the
        // hand counted as free.
        foreach (var hand in Scene.Active.FindAll<Hand>()) Note(hand.Object.Shown<PickableBase>());
        Groups = [.. Scene.Active.FindAll<CustomerGroupSpawner>().Where(IsWaiting).Select(spot => new SeenGroup(spot))];
    }

    public Vector2 Waiter { get; }
    public List<SeenGroup> Groups { get; }
    public List<SeenTable> Tables { get; } = [];
    public List<SeenKitchen> Kitchens { get; } = [];
    public List<SeenCounter> Counters { get; } = [];
    public List<Station> Sinks { get; } = [];
    public List<Station> TrashCans { get; } = [];

    /// <summary>The dishes in the waiter's hands.</summary>
    public List<int> Food { get; } = [];

    public int Tickets { get; private set; }
    public int Plates { get; private set; }
    /// <summary>
    /// Two dishes and a ticket leave 4 - 2 - 1 - 0 = 1.
    /// </summary>
    public int FreeHands => Hands - Food.Count - Tickets - Plates;

    public float DistanceTo(Station station) => Vector2.Distance(Waiter, station.Position);

    /// <summary>
    /// Null when there are no stations, which NextStopFor uses to fall back from kitchens to
    /// counters.
    /// </summary>
    public Station? Nearest(IEnumerable<Station> stations) => stations.MinBy(DistanceTo);

    /// <summary>
    /// The count has to be above zero because SeenGroup.GrabPoint takes the first customer.
    /// </summary>
    static bool IsWaiting(CustomerGroupSpawner spot) => spot.GetCurrentCustomers().Count > 0
        && spot.Object.Get<StateGraph>().CurrentStateName == CustomerStateConstant.StandAndWait;

    void Note(BuildingBase building)
    {
        switch (building)
        {
            case Table table: Tables.Add(new(table)); break;
            // A kitchen without a hired chef matches no case, so no errand leads there.
            case KitchenTable { IsHiredChef: true } kitchen: Kitchens.Add(new(kitchen)); break;
            case SelfServiceStation counter: Counters.Add(new(counter)); break;
            case CleanTable: Sinks.Add(new(building)); break;
            case TrashCan: TrashCans.Add(new(building)); break;
        }
    }

    void Note(PickableBase? carried)
    {
        switch (carried?.GetItemEnum())
        {
            case ItemEnum.FOOD: Food.Add(carried.GetItemId()); break;
            case ItemEnum.ORDER: Tickets++; break;
            case ItemEnum.DISH: Plates++; break;
        }
    }
}
