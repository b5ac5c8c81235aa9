namespace LumoBistro.Playtest;

/// <summary>
/// Picks the errand that does the most good for the time it takes. Whatever fills a hand has an errand of some worth
/// that frees it, so the waiter is never stuck with full hands.
/// The weights are rules of thumb, in the unit of <see cref="Errand.Worth"/>. The levels were balanced against them, so
/// changing one means measuring the campaign again.
/// </summary>
sealed class ErrandPlanner(Glance glance, float reaction)
{
    /// <summary>Grows steeply as a bar runs out: 0.2 with half a minute left, 3 with ten seconds.</summary>
    public static float Alarm(float secondsLeft) => MathF.Pow(16 / Math.Max(secondsLeft, 2), 2.5f);

    public Errand? Best() =>
        glance.Tables.Select(Visit)
            .Concat(glance.Kitchens.Select(Visit))
            .Concat(glance.Counters.Select(Visit))
            .Concat(glance.Sinks.Select(sink => Unload(sink, glance.Plates)))
            .Concat(glance.TrashCans.Select(can => Unload(can, glance.FreeHands > 1 ? 0 : UnwantedFood)))
            .Where(errand => errand.Worth > 0)
            .MaxBy(errand => errand.Worth / (reaction + glance.DistanceTo(errand.Station) / FloorPlan.WaiterSpeed));

    bool HasFreeHand => glance.FreeHands > 0;
    int UnwantedFood => glance.Food.Count(dish => !glance.Tables.Any(table => table.Owed.Contains(dish)));

    /// <summary>The tables that are owed food and to which the waiter has nothing to bring yet.</summary>
    IEnumerable<SeenTable> Unprovided => glance.Tables.Where(table => table.Owed.Count > 0 && InHandFor(table) == 0);

    Errand Visit(SeenTable table) => table.State switch
    {
        TableStateConstant.WAIT_FOR_ORDER when HasFreeHand => new(table, 1 + Alarm(table.SecondsLeft)),
        TableStateConstant.WAIT_FOR_FOOD => new(table, WorthOfServing(table)),
        TableStateConstant.WAIT_FOR_CHECKOUT =>
            new(table, 1 + Alarm(table.SecondsLeft) + DemandFor(table), IsDoubleTap: HasFreeHand),
        TableStateConstant.WAIT_FOR_CLEAN when HasFreeHand => new(table, 0.5f + DemandFor(table)),
        _ => new(table, 0),
    };

    float WorthOfServing(SeenTable table)
    {
        var dishes = InHandFor(table);
        if (dishes == 0) return 0;

        // A table takes all that it is owed, even what was fetched for a more desperate one.
        var robsAnother = glance.Tables.Any(other => other.SecondsLeft < Math.Min(12, table.SecondsLeft)
            && other.Owed.Intersect(table.Owed).Any(glance.Food.Contains));
        if (robsAnother) return 0;

        var alarm = Alarm(table.SecondsLeft);
        if (dishes == table.Owed.Count) return 1.6f + alarm + DemandFor(table) / 2;
        if (!HasFreeHand) return 0.4f * dishes + alarm;

        // With time in hand, one trip with the whole order beats two.
        var moreIsComing = glance.Kitchens.Any(kitchen => kitchen.IsCooking || kitchen.Dish is not null);
        return moreIsComing && table.Patience > 0.6f ? 0 : 0.1f * dishes + alarm;
    }

    Errand Visit(SeenKitchen kitchen)
    {
        var worth = 0f;
        if (glance.Tickets > 0)
            worth += (glance.Kitchens.All(other => other.IsCooking) ? 0.4f : 0.9f) + AlarmOf(Unprovided) / 2;

        // Even a dish that nobody wants has to go, for the chef cooks nothing while it stands there.
        if (kitchen.Dish is { } dish && (HasFreeHand || glance.Tickets > 0) && glance.Tables.Any(WaitsForKitchen))
        {
            var takers = Unprovided.Where(table => table.Owed.Contains(dish));
            worth += 1.3f + Math.Max(AlarmOf(takers), AlarmOf(Unprovided.Where(WaitsForKitchen)) / 2);
        }

        // With nothing else to do, wait where the next dish will come up.
        var isAtAKitchen = glance.Kitchens.Any(other => other.IsCooking && glance.DistanceTo(other) < 1);
        if (kitchen.IsCooking && HasFreeHand && !isAtAKitchen) worth += 0.01f;
        return new(kitchen, worth);
    }

    Errand Visit(SeenCounter counter)
    {
        var takers = glance.Tables.Where(table => table.Owed.Contains(counter.Dish)).ToList();
        var missing = takers.Sum(table => Count(table.Owed, counter.Dish)) - Count(glance.Food, counter.Dish);
        if (missing <= 0 || !HasFreeHand) return new(counter, 0);

        var completesAnOrder = takers.Any(table => !WaitsForKitchen(table));
        var isDouble = missing > 1 && glance.FreeHands > (completesAnOrder ? 1 : 2);
        var worth = completesAnOrder ? 1.2f : glance.FreeHands > 1 ? 0.5f : 0.05f;
        return new(counter, worth * (isDouble ? 1.3f : 1) + AlarmOf(Unprovided.Intersect(takers)), isDouble);
    }

    Errand Unload(Station station, int items) => new(station, items * glance.FreeHands switch
    {
        0 => 0.8f + AlarmOf(Unprovided) / 2,
        1 => 0.5f,
        _ => 0.25f,
    });

    /// <summary>How badly the waiting groups need this table.</summary>
    float DemandFor(SeenTable table) => glance.Groups
        .Where(group => group.Size <= table.Chairs)
        .Select(group => 0.6f + Alarm(group.SecondsLeft))
        .DefaultIfEmpty()
        .Max();

    bool WaitsForKitchen(SeenTable table) => table.Owed.Any(dish =>
        Count(table.Owed, dish) > Count(glance.Food, dish) && glance.Counters.All(counter => counter.Dish != dish));

    int InHandFor(SeenTable table) =>
        table.Owed.Distinct().Sum(dish => Math.Min(Count(table.Owed, dish), Count(glance.Food, dish)));

    static float AlarmOf(IEnumerable<SeenTable> tables) =>
        tables.Select(table => Alarm(table.SecondsLeft)).DefaultIfEmpty().Max();

    static int Count(IEnumerable<int> dishes, int dish) => dishes.Count(other => other == dish);
}
