namespace LumoBistro.Playtest;

/// <summary>A practised player: seats groups while the waiter walks, fills all four hands and buys wisely.</summary>
public sealed class SteadyPlayer(bool shops = true) : Player(reaction: 0.7f)
{
    /// <summary>An errand worth this much saves a heart, and comes before anything else.</summary>
    const float Emergency = 5;

    readonly WaiterWatch _waiter = new();

    protected override IEnumerable<float> TakeTurn()
    {
        if (Choose() is null) yield break;
        yield return Reaction;
        foreach (var seconds in Choose() ?? []) yield return seconds;
    }

    IEnumerable<float>? Choose()
    {
        if (Clock.TimeScale == 0) return null;
        var isWalking = _waiter.IsWalking();
        var glance = new Glance();
        var errand = isWalking ? null : new ErrandPlanner(glance, Reaction).Best();
        if (Seating.Best(glance) is { } seating && !ComesFirst(errand, seating)) return Drag(seating);
        if (shops && Shopping.RowToBuy() is { } row) return Buy(row);
        return errand is null ? null : Send(errand);
    }

    static bool ComesFirst(Errand? errand, Seating seating) =>
        errand?.Worth > Math.Max(Emergency, ErrandPlanner.Alarm(seating.Group.SecondsLeft));

    /// <summary>Opens the shop, scrolls until the row is in sight, and buys.</summary>
    IEnumerable<float> Buy(int row)
    {
        if (Buttons.Find("Shop") is not { } shop) yield break;
        Tap(shop);
        yield return Reaction;
        while (Scene.Active.FindAll<ShopItemCellUI>().ElementAtOrDefault(row) is { } cell)
        {
            if (cell.Object.Shown<Button>() is not { } buy) yield break;
            var list = Buttons.Bounds(cell.Object.FindUpwards<ScrollList>()!);
            if (list.Contains(Buttons.Middle(buy)))
            {
                Tap(Buttons.Middle(buy));
                yield return Reaction;
                yield break;
            }
            Touches.Scroll(list.Center, Math.Sign(list.Center.Y - Buttons.Middle(buy).Y));
            yield return 0.1f;
        }
    }
}
