/*
 * Takes stock of the guests, items and owed dishes of a level, and throws at the first that is
 * lost, doubled or misplaced. Tables, counters, spots and hands are looked up once at
 * construction, so an instance serves only the level that was active then. Check goes through the
 * guests, then the items, then the dishes owed. The guest list it stores feeds the properties on
 * fading and desertion, which therefore describe the last Check.
 */
using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks that each guest and each item of one level is in exactly one place.</summary>
sealed class FloorCensus
{
    /// <summary>The slowest fade, with a longest frame at each end.</summary>
    const double LongestFarewell = 3 + 2 * Clock.LongestFrame;

    readonly List<Table> _tables = Scene.Active.FindAllIncludingInactive<Table>();
    readonly List<KitchenTable> _kitchens = Scene.Active.FindAllIncludingInactive<KitchenTable>();
    readonly List<CustomerGroupSpawner> _spots = Scene.Active.FindAll<CustomerGroupSpawner>();
    readonly List<Hand> _hands = Scene.Active.FindAll<Hand>();
    readonly HashSet<SceneObject> _placed = [];
    /// <summary>
    /// Game time at which each guest was last listed at a spot or a table.
    /// </summary>
    readonly Dictionary<Customer, double> _lastPlaced = [];
    readonly List<int> _owed = [];
    List<Customer> _guests = [];

    public bool IsDeserted => _guests.Count == 0;

    /// <summary>The groups that could still cost a heart.</summary>
    public int Groups =>
        _spots.Count(spot => spot.IsCustomerAppear) + _tables.Count(table => table.GetCurrentCustomers().Count > 0);

    public bool IsAGroupCarried => _spots.Exists(spot => !FloorPlan.WaitingArea.Contains(spot.Transform.Position));

    public bool HasAGuestFadedTo(float alpha) => _guests.Exists(guest => HasFadedTo(guest, alpha));

    /// <summary>
    /// Also true with no guests left, since TrueForAll holds for an empty list.
    /// </summary>
    public bool HaveAllGuestsFadedTo(float alpha) => _guests.TrueForAll(guest => HasFadedTo(guest, alpha));

    public void Check()
    {
        CheckGuests();
        var items = Scene.Active.FindAll<PickableBase>();
        CheckItems(items);
        CheckOrders(items);
    }

    /// <summary>On its way out, that is: a guest who has just come is faint too.</summary>
    static bool HasFadedTo(Customer guest, float alpha) =>
        (guest.IsSitDown || guest.IsCustomerAngry()) && guest.Object.Get<SpriteRenderer>().Alpha < alpha;

    void CheckGuests()
    {
        _placed.Clear();
        foreach (var spot in _spots) Place(spot.GetCurrentCustomers(), spot);

        var seatable = TableManager.GetInstance().GetCurrentTableData().Count;
        Require(seatable == _tables.Count(table => table.Object.IsActive), "a table is missing from the table list");
        foreach (var table in _tables)
        {
            Require(table.GetCurrentCustomers().Count <= table.GetChairsNum(), "a table has more guests than chairs");
            Place(table.GetCurrentCustomers(), table);
        }

        _guests = Scene.Active.FindAll<Customer>();
        foreach (var guest in _guests)
        {
            // A listed guest has its time renewed at each check, so only an unlisted one ages. One
            // that was never listed counts from game time 0, and so fails once the game time
            // reaches LongestFarewell.
            if (_placed.Contains(guest.Object)) _lastPlaced[guest] = Clock.GameTime;
            Require(
                Clock.GameTime - _lastPlaced.GetValueOrDefault(guest) < LongestFarewell,
                "a guest who belongs nowhere does not leave");
        }
    }

    void Place(IReadOnlyList<SceneObject> group, Component place)
    {
        for (var i = 0; i < group.Count; i++)
        {
            // Spots and tables share one set, so Add also fails for a guest listed at both a spot
            // and a table, or twice in one group.
            Require(_placed.Add(group[i]), "a guest is in two places");
            Require(group[i].IsActive && IsUnder(group[i], place.Object), "a guest is not where it is listed");
        }
    }

    void CheckItems(List<PickableBase> items)
    {
        var held = 0;
        foreach (var hand in _hands) held += CountAt(hand, expected: hand.IsEmpty() ? 0 : 1, items);
        foreach (var kitchen in _kitchens) held += CountAt(kitchen, expected: kitchen.IsTableEmpty ? 0 : 1, items);
        // Each place has already been matched with its own count, so a total below the number of
        // items means that one lies loose.
        Require(held == items.Count, "an item is neither in a hand nor on a counter");
    }

    /// <summary>A kitchen dish is cooked once, so one that is owed must be on a ticket, in a queue or made.</summary>
    void CheckOrders(List<PickableBase> items)
    {
        _owed.Clear();
        // The list keeps duplicates: two tables that are each owed dish 7 add it twice, and one
        // ticket for 7 takes off only one.
        foreach (var table in _tables) _owed.AddRange(table.GetCurrentOrderList());
        foreach (var kitchen in _kitchens) Provide(kitchen.GetOrderQueue());
        foreach (var item in items)
        {
            if (item is Order ticket) Provide(ticket.GetCurrentOrder());
            else if (item.GetItemEnum() == ItemEnum.FOOD) _owed.Remove(item.GetItemId());
        }
        var selfService = LevelManager.GetInstance().GetDishIdsNotMadeByKitchen();
        Require(_owed.TrueForAll(selfService.Contains), "a dish that a table is owed is nowhere");
    }

    void Provide(IEnumerable<int> dishes)
    {
        // Remove takes off one match and does nothing for a dish that is not owed, so surplus food
        // is no error.
        foreach (var dish in dishes) _owed.Remove(dish);
    }

    static int CountAt(Component place, int expected, List<PickableBase> items)
    {
        var found = 0;
        foreach (var item in items)
            if (IsUnder(item.Object, place.Object)) found++;
        Require(found == expected, "a hand or a counter shows something other than it holds");
        return found;
    }

    /// <summary>
    /// Climbs from parent to parent until it meets the place. Above the root the node is null, and
    /// the answer is false.
    /// </summary>
    static bool IsUnder(SceneObject? node, SceneObject place) =>
        node is not null && (node == place || IsUnder(node.Parent, place));
}
