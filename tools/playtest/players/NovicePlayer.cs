/*
 * Plays by fixed priorities: it empties the waiter's hands first, then turns to whichever table or
 * group has the lowest patience. TakeTurn waits until the waiter stands still, pauses only if
 * there is something to do, and then chooses afresh from a new Glance.
 */
namespace LumoBistro.Playtest;

/// <summary>Slow, and sees each errand through before thinking of the next. Never double-taps or shops.</summary>
public sealed class NovicePlayer() : Player(reaction: 2)
{
    readonly WaiterWatch _waiter = new();

    protected override IEnumerable<float> TakeTurn()
    {
        if (_waiter.IsWalking() || Choose(new Glance()) is null) yield break;
        yield return Reaction;
        foreach (var seconds in Choose(new Glance()) ?? []) yield return seconds;
    }

    static IEnumerable<float>? Choose(Glance glance)
    {
        if (EmptyHands(glance) is { } unload) return Send(new Errand(unload));

        // With no table in need this gives a null station and a patience of 0. The null test below
        // therefore has to come first, or a group with any patience left would not be seated.
        var (station, patience) = glance.Tables
            .Select(table => (Station: NextStopFor(table, glance), table.Patience))
            .Where(need => need.Station is not null)
            .OrderBy(need => need.Patience)
            .FirstOrDefault();
        if (Seating.Best(glance) is { } seating && (station is null || seating.Group.Patience <= patience))
            return Drag(seating);
        return station is null ? null : Send(new Errand(station));
    }

    static Station? EmptyHands(Glance glance)
    {
        if (glance.Tickets > 0) return glance.Nearest(glance.Kitchens);
        if (glance.Plates > 0) return glance.Nearest(glance.Sinks);
        if (glance.Food.Count == 0) return null;
        return glance.Tables.Where(table => table.Owed.Any(glance.Food.Contains)).MinBy(table => table.Patience)
            ?? glance.Nearest(glance.TrashCans);
    }

    /// <summary>
    /// The order of the cases matters: a checkout is allowed with full hands, and everything below
    /// it is not. A finished dish in any kitchen goes before a counter, even if this table does not
    /// owe it.
    /// </summary>
    static Station? NextStopFor(SeenTable table, Glance glance) => table.State switch
    {
        TableStateConstant.WAIT_FOR_CHECKOUT => table,
        _ when glance.FreeHands == 0 => null,
        TableStateConstant.WAIT_FOR_ORDER or TableStateConstant.WAIT_FOR_CLEAN => table,
        TableStateConstant.WAIT_FOR_FOOD => glance.Nearest(glance.Kitchens.Where(kitchen => kitchen.Dish is not null))
            ?? glance.Nearest(glance.Counters.Where(counter => table.Owed.Contains(counter.Dish))),
        _ => null,
    };
}
