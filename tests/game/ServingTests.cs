/*
 * Plays meals through the simulated bistro and checks table states, score, money, hearts and what
 * the waiter carries. Each game is opened from a plan based on Quiet, where nobody comes unless a
 * test admits guests or changes the arrivals, and is disposed through its using declaration. Drag
 * seats a group, then TakeOrder, Fetch and Visit lead the table from WAIT_FOR_ORDER through
 * EATING_FOOD to WAIT_FOR_CLEAN. These helpers step frames until the waiter has stopped, so the
 * order of calls is also the order in game time.
 */
using LumoBistro.Game;
using static LumoBistro.Game.TableStateConstant;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class ServingTests
{
    /// <summary>
    /// Indexed by a count from 1 to 4, with entry 0 as padding. The same scale gives the score for
    /// seating that many guests and the bill for that many dishes, so three of either are worth 85.
    /// </summary>
    static readonly int[] WorthOf = [0, 20, 50, 85, 120];

    static readonly LevelPlan WithCola = Quiet with { Floor = [.. Quiet.Floor, new(PieceKind.Cola, 6, 2.15f)] };

    /// <summary>
    /// Score grows at seating, ordering, serving and payment, while money moves only at payment.
    /// Two guests who order three dishes give 50, then 90, then 175, then 205 points, and 85 in
    /// money.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(2, 2), InlineData(3, 3), InlineData(4, 4)]
    public void A_whole_meal_scores_and_pays_at_each_step(int guests, int seed)
    {
        using var bistro = Open(Quiet, seed: seed);
        var table = bistro.Tables[0];

        bistro.Drag(bistro.Admit(guests), table);
        var score = WorthOf[guests];
        AssertStep(ORDERING, money: 0);

        var dishes = bistro.TakeOrder(table);
        score += 40;
        AssertStep(WAIT_FOR_FOOD, money: 0);
        Assert.InRange(dishes.Count, 2, 4);
        Assert.IsType<Order>(Assert.Single(bistro.Carried));

        bistro.Fetch(dishes.Count);
        // Both sides are sorted, because dishes are collected as they finish and not in the order
        // of the ticket.
        Assert.Equal(dishes.Order(), bistro.Carried.Select(item => item.GetItemId()).Order());
        bistro.Visit(table);
        var bill = WorthOf[dishes.Count];
        score += bill;
        AssertStep(EATING_FOOD, money: 0);
        // The 12 seconds are the EatingTime of Quiet, which no lamp shortens here.
        Assert.Equal(12, bistro.RunUntil(table, WAIT_FOR_CHECKOUT), 0.1);

        bistro.Visit(table);
        score += 30;
        AssertStep(WAIT_FOR_CLEAN, bill);
        // The two labels are looked for right after the visit: 30 points for the payment, and the
        // bill in money.
        Assert.True(bistro.Shows("+30") && bistro.Shows($"+{bill}"));

        bistro.Visit(table);
        Assert.IsType<EmptyDish>(Assert.Single(bistro.Carried));
        bistro.Visit(bistro.The<CleanTable>());
        bistro.Run(seconds: 2);
        AssertStep(TABLE_EMPTY, bill);
        Assert.Empty(bistro.Carried);
        Assert.Empty(bistro.Guests);
        Assert.True(bistro.Shows($"{score}") && bistro.Shows($"{bill}"));

        // A second meal at the same table proves that cleaning made it usable again. Taking the
        // first bill from the money leaves the second, which must be 50, 85 or 120, the worth of
        // two to four dishes.
        bistro.Serve(bistro.Admit(guests), table);
        Assert.Contains(bistro.Money - bill, WorthOf[2..]);

        // The local function reads the captured score when it is called, so score must be raised
        // before each call. Hearts must stay at 3 throughout.
        void AssertStep(string state, int money) => Assert.Equal(
            (state, score, money, 3f), (table.GetCurrentTableState(), bistro.Score, bistro.Money, bistro.Hearts));
    }

    [Fact]
    public void A_double_tap_takes_the_payment_and_the_plates_in_one_visit()
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[0];
        bistro.Drag(bistro.Admit(2), table);
        bistro.Feed(table);
        // Sends the waiter away from the table, so that both taps land while he still has to walk
        // back.
        bistro.Visit(bistro.The<CleanTable>());
        bistro.RunUntil(table, WAIT_FOR_CHECKOUT);

        bistro.Visit(table, taps: 2);
        bistro.Step();

        Assert.True(bistro.Money > 0);
        Assert.IsType<EmptyDish>(Assert.Single(bistro.Carried));
        Assert.Equal(TABLE_EMPTY, table.GetCurrentTableState());
    }

    /// <summary>
    /// Patience is 50 seconds when seated. Without a dish the guests leave 50 seconds after the
    /// order was taken, although the waiter came by again. With one dish the 50 seconds start over
    /// at that visit.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Only_a_visit_that_brings_a_dish_renews_a_table_s_patience(bool bringsDish)
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[0];
        bistro.Drag(bistro.Admit(2), table);
        bistro.TakeOrder(table);
        var ordered = Clock.GameTime;
        bistro.Run(seconds: 20);
        // One dish is less than the order of two or more, so the table goes on waiting for food
        // and can still run out of patience.
        if (bringsDish) bistro.Fetch(dishes: 1);
        bistro.Visit(table);
        var visited = Clock.GameTime;

        bistro.RunUntil(table, LEAVE);

        Assert.Equal((bringsDish ? visited : ordered) + 50, Clock.GameTime, 0.1);
    }

    [Theory]
    [InlineData(WAIT_FOR_ORDER, WAIT_FOR_FOOD), InlineData(WAIT_FOR_FOOD, WAIT_FOR_FOOD)]
    [InlineData(WAIT_FOR_FOOD, EATING_FOOD), InlineData(WAIT_FOR_CHECKOUT, WAIT_FOR_CLEAN)]
    public void Service_beats_the_timeout_when_both_come_in_one_frame(string waiting, string served)
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[0];
        bistro.Drag(bistro.Admit(2), table);
        // Each branch leaves the waiter at the table with what the case needs. Take(4) covers a
        // whole order, which leads to EATING_FOOD, while Take(1) brings only a part, after which
        // the table must still be in WAIT_FOR_FOOD.
        if (waiting == WAIT_FOR_ORDER) bistro.Visit(table);
        else if (waiting == WAIT_FOR_CHECKOUT) bistro.Feed(table);
        else bistro.Conjure(bistro.TakeOrder(table).Take(served == EATING_FOOD ? 4 : 1));
        bistro.RunUntil(table, waiting);

        // The waiter stands at the table, so he arrives in the frame of the tap.
        bistro.Level.AddCustomerWaitTimeSit(-50);
        Touches.Press(bistro.OnScreen(table.Transform.Position));
        bistro.Step();

        Assert.Equal((served, 3f), (table.GetCurrentTableState(), bistro.Hearts));
    }

    [Fact]
    public void The_bubble_ticks_one_slot_for_each_dish_served_and_goes_with_the_order_when_the_guests_walk_out()
    {
        // One table makes a menu of one dish, so the order is all repeats.
        using var bistro = Open(Quiet with { Floor = [.. Quiet.Floor.Where(p => p.Kind != PieceKind.TableWithTwo)] });
        var (table, bubble) = (bistro.Tables[0], bistro.Tables[0].showOrder);
        bistro.Drag(bistro.Admit(2), table);
        var dishes = bistro.TakeOrder(table);
        var (icon, tick) = (bistro.Level.GetDishSpriteById(dishes[0]), bubble.rightMark);
        // With this seed the order is three dishes long, so the fourth slot stays empty. Another
        // seed or a change in the random draws can alter that length.
        Assert.Equal([icon, icon, icon, null], Slots());

        // Two of three dishes tick two slots and leave the order open, so the guests later run out
        // of patience and walk out with the bubble still in use.
        bistro.Conjure(dishes.Take(2));
        bistro.Visit(table);
        Assert.Equal([tick, tick, icon, null], Slots());
        Assert.True(bubble.Object.IsActive);

        bistro.RunUntil(table, TABLE_EMPTY);
        Assert.Equal([null, null, null, null], Slots());
        Assert.False(bubble.Object.IsActive);
        Assert.Empty(table.GetCurrentOrderList());

        // The query is lazy and reads the sprites anew at each call, so the same function serves
        // before, during and after the order.
        IEnumerable<Sprite?> Slots() => bubble.orderShowList.Select(slot => slot.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void With_four_full_hands_an_order_and_a_cooked_dish_have_to_wait()
    {
        using var bistro = Open(WithCola);
        var (table, cola) = (bistro.Tables[0], bistro.The<WaterVendingMachine>());
        bistro.Drag(bistro.Admit(1), table);
        // Five visits yield four drinks, because the fifth finds no free hand.
        for (var i = 0; i < 5; i++) bistro.Visit(cola);
        Assert.Equal(4, bistro.Carried.Count);
        var kitchen = bistro.The<KitchenTable>();
        // The order goes straight to the kitchen, since the waiter has no hand free for a ticket.
        kitchen.AddNewOrder(1);
        Assert.Empty(bistro.TakeOrder(table));
        bistro.RunUntil(() => !kitchen.IsTableEmpty);
        bistro.Visit(kitchen);

        bistro.Visit(bistro.The<TrashCan>());
        // The single dish taken here is the proof that the earlier visit with full hands left it
        // on the kitchen table.
        bistro.Visit(kitchen);
        Assert.IsType<Dish>(Assert.Single(bistro.Carried));
        Assert.NotEmpty(bistro.TakeOrder(table));
    }

    [Fact]
    public void Items_fill_the_hands_left_and_right_in_turn_but_tickets_leave_them_left_first()
    {
        using var bistro = Open(Quiet);
        var hands = bistro.The<DealWithItems>();
        var tickets = Enumerable.Range(0, 4).Select(_ =>
        {
            var ticket = ObjectPool.Spawn(bistro.Tables[0].orderPrefab).Get<Order>();
            ticket.RefreshAvailableDishesId();
            ticket.GenerateOrder();
            Assert.True(hands.PickUp(ticket));
            return ticket;
        }).ToList();
        Assert.Equal(
            [hands.leftHand1, hands.rightHand1, hands.leftHand2, hands.rightHand2],
            tickets.Select(ticket => ticket.Object.Parent!.Get<Hand>()));

        // Tickets went to left 1, right 1, left 2, right 2, but are dropped as left 1, left 2,
        // right 1, right 2. That makes the ticket indexes 0, 2, 1, 3.
        List<int> leftFirst = [.. ((int[])[0, 2, 1, 3]).SelectMany(i => tickets[i].GetCurrentOrder())];
        Assert.Equal(leftFirst, hands.DropOrder());
    }

    /// <summary>
    /// Dishes are matched by id and count, and the served list follows the order of what is owed.
    /// Carrying 3, 3, 21 for a table owed 21 and 3 serves both and keeps the spare 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 3 }, new[] { 3, 3, 5 }, new[] { 3, 3, 5 }, new int[0])]
    [InlineData(new[] { 3, 4 }, new[] { 3, 3 }, new[] { 3 }, new[] { 4 })]
    [InlineData(new[] { 3, 3, 21 }, new[] { 21, 3 }, new[] { 21, 3 }, new[] { 3 })]
    public void A_table_takes_one_carried_dish_for_each_that_it_is_owed(
        int[] carried, int[] owed, int[] served, int[] kept)
    {
        using var bistro = Open(Quiet);
        bistro.Conjure(carried);

        Assert.Equal(served, bistro.The<DealWithItems>().DropFoods(owed));
        Assert.Equal(kept, bistro.Carried.Select(item => item.GetItemId()));
    }

    /// <summary>
    /// The penalty grows faster than the number of drinks: 10, 25, 42 and 60 for one to four. The
    /// 100 points given first keep the result above zero, as with four drinks, where 40 remain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 10), InlineData(new[] { 2 }, 25), InlineData(new[] { 2, 1 }, 42)]
    [InlineData(new[] { 2, 2 }, 60)]
    public void Drinks_are_free_two_to_a_double_tap_and_cost_score_to_throw_away(int[] tapsEachVisit, int penalty)
    {
        using var bistro = Open(WithCola);
        bistro.Level.AddScore(100);
        foreach (var taps in tapsEachVisit)
        {
            // The waiter has to start away from the machine, because a double tap while he stands
            // there fetches three drinks instead of two.
            bistro.Visit(bistro.The<CleanTable>());
            bistro.Visit(bistro.The<WaterVendingMachine>(), taps);
        }
        Assert.Equal((tapsEachVisit.Sum(), 100), (bistro.Carried.Count, bistro.Score));

        bistro.Visit(bistro.The<TrashCan>());

        Assert.Equal((0, 100 - penalty), (bistro.Carried.Count, bistro.Score));
        Assert.True(bistro.Shows($"-{penalty}"));
    }

    /// <summary>
    /// The gaps lie just on either side of half a second: 0.45 counts as a double tap, and 0.55
    /// does not.
    /// </summary>
    [Theory, InlineData(0.45, false, 2), InlineData(0.55, false, 1), InlineData(0.2, true, 3)]
    public void Two_taps_within_half_a_second_fetch_two_drinks_or_three_if_the_waiter_stands_there(
        double gap, bool standsThere, int drinks)
    {
        using var bistro = Open(WithCola);
        var cola = bistro.The<WaterVendingMachine>();
        if (standsThere) bistro.The<LumoTrekker>().Transform.Position = cola.buildingTargetPosition.Transform.Position;

        bistro.Tap(cola);
        bistro.Run(gap - 2 * FrameSeconds); // The tap itself took two frames.
        bistro.Tap(cola);
        bistro.Run(seconds: 5);

        Assert.Equal(drinks, bistro.Carried.Count);
    }

    [Fact]
    public void A_table_that_a_difficulty_step_brings_can_be_used_and_its_food_is_safe_from_the_trash()
    {
        // Seating one guest scores 20, which is exactly one step, so the extra table comes as the
        // third in the list.
        using var bistro = Open(Quiet with
        {
            ScorePerStep = 20,
            AtSteps = [new(PieceKind.TableWithTwo, FreeCorner.X, FreeCorner.Y)],
        });
        bistro.Drag(bistro.Admit(1), bistro.Tables[0]);
        var late = bistro.Tables[2];

        bistro.Drag(bistro.Admit(2), late);
        bistro.Fetch(bistro.TakeOrder(late).Count);
        // The detour with full hands is the point: if the trash took a dish, the order would be
        // incomplete and the table would not reach EATING_FOOD.
        bistro.Visit(bistro.The<TrashCan>());
        bistro.Visit(late);

        Assert.Equal(EATING_FOOD, late.GetCurrentTableState());
    }

    /// <summary>
    /// The plan is the same in both cases and only the scene name differs. The hint moves from the
    /// waiting group to the table, to the kitchen once the order is taken, and back to the table
    /// once a dish is carried.
    /// </summary>
    [Theory, InlineData("Level01", true), InlineData("Level02", false)]
    public void Only_the_first_level_points_the_way(string scene, bool points)
    {
        using var bistro = Open(Quiet, scene);
        var (table, kitchen) = (bistro.Tables[0], bistro.The<KitchenTable>());
        var group = bistro.Admit(2);
        Assert.Equal(points, bistro.Scene.Root.FindChild("TipsHand") is not null);

        bistro.Drag(group, table);
        bistro.RunUntil(table, WAIT_FOR_ORDER);
        Assert.Equal((points, false), (table.clickHand.IsActive, kitchen.clickHand.IsActive));
        bistro.Visit(table);
        Assert.Equal((false, points), (table.clickHand.IsActive, kitchen.clickHand.IsActive));
        bistro.Fetch(dishes: 1);
        Assert.Equal((points, false), (table.clickHand.IsActive, kitchen.clickHand.IsActive));
        Assert.Null(bistro.Scene.Root.FindChild("TipsHand"));
    }

    [Fact]
    public void One_seed_and_one_way_of_playing_give_one_game()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static List<string> Play(int seed)
        {
            // Guests come at once and then every 8 seconds. Only the first group is served, so the
            // neglected ones bring the game to its end.
            using var bistro = Open(Quiet with { FirstArrival = 0, ArrivalInterval = 8 }, seed: seed);
            bistro.Run(seconds: 1);
            bistro.Serve(bistro.WaitingGroups[0], bistro.Tables[0]);
            bistro.RunUntil(bistro.State.IsGameOver);
            return
            [
                $"{Clock.GameTime} {bistro.Score} {bistro.Money}",
                .. bistro.Scene.FindAllIncludingInactive<Renderer>()
                    .Select(shown => $"{shown.Object} {shown.Transform.Position} {shown.Color}"),
            ];
        }
    }
}
