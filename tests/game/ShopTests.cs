/*
 * Checks what the shop sells, at which price, and how a bought piece changes the running game.
 * Most tests open a level through Selling, which offers one piece for exactly the money in hand,
 * and call Buy to open the shop and click the first offer. The piece then stands at FreeCorner,
 * and the tests measure its effect by playing on with guests, kitchens or the waiter.
 */
using LumoBistro.Game;
using static LumoBistro.Game.TableStateConstant;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class ShopTests
{
    /// <summary>
    /// Measures standing, eating and seated patience in one game and expects only one to differ
    /// from the base of 60, 12 and 50 seconds. A big yellow lamp gives 12 - 5 = 7 seconds of eating
    /// and leaves the other two alone.
    /// </summary>
    [Theory]
    [InlineData(PieceKind.BushPot, 6), InlineData(PieceKind.BushPotDouble, 12), InlineData(PieceKind.ShoesCarpet, 15)]
    [InlineData(PieceKind.LampGreen, 2), InlineData(PieceKind.LampYellow, 3), InlineData(PieceKind.LampYellowBig, 5)]
    public void A_decoration_changes_its_own_timing_by_as_much_as_the_shop_says(PieceKind kind, int seconds)
    {
        using var bistro = Open(Selling(kind));
        bistro.Buy();
        var (piece, table) = (bistro.The<BuyAble>(), bistro.Tables[0]);
        Assert.Contains($" {seconds} s ", piece.GetItemInfo());

        // This group is never seated, so the first lost heart marks the end of its standing
        // patience.
        bistro.Admit(1);
        var standing = bistro.RunUntil(() => bistro.Hearts < 3);
        bistro.Drag(bistro.Admit(1), table);
        bistro.Feed(table);
        var eating = bistro.RunUntil(table, WAIT_FOR_CHECKOUT);
        var seated = bistro.RunUntil(table, LEAVE);

        Assert.Equal(60 + (kind is PieceKind.ShoesCarpet ? seconds : 0), standing, 0.1);
        Assert.Equal(50 + (kind is PieceKind.BushPot or PieceKind.BushPotDouble ? seconds : 0), seated, 0.1);
        Assert.Equal(12 - ($"{kind}".StartsWith("Lamp") ? seconds : 0), eating, 0.1);
    }

    [Fact]
    public void Every_kind_arrives_with_its_flourish_once_the_shop_has_gone()
    {
        // Names are matched between the two enums, so a BuyAbleType without a PieceKind of the
        // same name makes Enum.Parse throw.
        foreach (var kind in Enum.GetValues<BuyAbleType>())
        {
            using var bistro = Open(Selling(Enum.Parse<PieceKind>($"{kind}")));
            bistro.ClickAndSettle("Shop");
            // A plain click, without the settling time, lets the wait for the sound be counted
            // from the purchase itself.
            bistro.Click("Buy");

            var wait = bistro.RunUntil(() => bistro.Runtime.SoundRequests.Any(heard => heard.Sound == Sounds.Purchase));

            Assert.Equal(kind, bistro.The<BuyAble>().GetItemType());
            Assert.Equal(0.2, wait, 0.05);
        }
    }

    [Fact]
    public void No_lamp_makes_a_meal_shorter_than_five_seconds()
    {
        // The lamp would cut 7 seconds to 2, so the result of 5 can only come from the lower
        // limit.
        using var bistro = Open(Selling(PieceKind.LampYellowBig) with { EatingTime = 7 });
        bistro.Buy();

        Assert.Equal(5, bistro.Level.GetCustomerTimeEatingFood());
    }

    [Theory, InlineData(PieceKind.TableWithTwo, 2), InlineData(PieceKind.TableWithFour, 4)]
    public void A_bought_table_widens_the_menu_seats_guests_and_has_its_food_kept_from_the_trash(
        PieceKind kind, int seats)
    {
        using var bistro = Open(Selling(kind));
        // The menu grows with the tables: two of them offer dishes 1 and 2, and the third adds
        // dish 3.
        Assert.Equal([1, 2], bistro.Level.GetDishesId());
        bistro.Buy();
        Assert.Equal([1, 2, 3], bistro.Level.GetDishesId());

        var table = bistro.Tables[2];
        bistro.Drag(bistro.Admit(seats), table);
        bistro.Fetch(bistro.TakeOrder(table).Count);
        bistro.Visit(bistro.The<TrashCan>());
        bistro.Visit(table);

        Assert.Equal(EATING_FOOD, table.GetCurrentTableState());
    }

    [Fact]
    public void A_bought_kitchen_cooks_its_share()
    {
        using var bistro = Open(Selling(PieceKind.Kitchen));
        bistro.Buy();
        bistro.Drag(bistro.Admit(2), bistro.Tables[0]);
        var dishes = bistro.TakeOrder(bistro.Tables[0]);

        bistro.Visit(bistro.The<KitchenTable>());
        // Cooking takes 2 seconds, so shortly after that both kitchens must hold a dish. One
        // kitchen working alone would leave the other empty.
        bistro.Run(seconds: 2.1);
        Assert.Equal([false, false], KitchenTable.FindStaffed().Select(kitchen => kitchen.IsTableEmpty));

        bistro.Fetch(dishes.Count);
        bistro.Visit(bistro.Tables[0]);
        Assert.Equal(EATING_FOOD, bistro.Tables[0].GetCurrentTableState());
    }

    [Theory]
    [InlineData(PieceKind.TableWithFour, true), InlineData(PieceKind.Kitchen, true)]
    [InlineData(PieceKind.TableWithFour, false)]
    public void The_waiter_gets_out_from_under_a_piece_bought_or_earned_and_walks_round_it_from_then_on(
        PieceKind kind, bool isBought)
    {
        using var bistro = Open(isBought
            ? Selling(kind)
            : Quiet with { ScorePerStep = 20, AtSteps = [new(kind, FreeCorner.X, FreeCorner.Y)] });
        var waiter = bistro.The<LumoTrekker>().Transform;
        // Puts the waiter on the very spot where the piece will appear. The visit to the trash can
        // then finish only if he gets out.
        waiter.Position = FreeCorner;
        if (isBought) bistro.Buy();
        else bistro.Level.AddScore(20);
        bistro.Visit(bistro.The<TrashCan>());
        var footprint = bistro.Scene.FindAll<Obstacle>().Single(piece => piece.Transform.Position == FreeCorner).Bounds;

        // From (6.5, -3.5) the straight line to the trash at (4, 2.15) passes x = 5.6 at the
        // height of the piece, close to its centre at 6, so he has to go round.
        waiter.Position = FreeCorner + new Vector2(0.5f, -2);
        bistro.Tap(bistro.The<TrashCan>());
        var goal = bistro.The<TrashCan>().buildingTargetPosition.Transform.Position;
        // Checks the position after each frame and stops at the goal or at the first step into the
        // footprint. The assertion below tells which came first.
        bistro.RunUntil(() => waiter.Position == goal || footprint.Contains(waiter.Position));

        Assert.Equal(goal, waiter.Position);
    }

    /// <summary>
    /// A refused purchase leaves the shop open and the game paused, while a successful one lets the
    /// game run on.
    /// </summary>
    [Theory, InlineData(100, 0, 1), InlineData(99, 99, 0)]
    public void A_piece_sells_for_exactly_its_price_and_no_less(int money, int left, int owned)
    {
        using var bistro = Open(Selling(PieceKind.BushPot) with { Money = money });
        bistro.Buy();

        Assert.Equal((left, owned), (bistro.Money, bistro.Scene.FindAll<BuyAble>().Count));
        Assert.Equal(owned == 0, bistro.State.IsGamePaused());
    }

    [Fact]
    public void One_opening_sells_one_piece_however_eager_the_clicks_until_the_row_is_sold_out()
    {
        using var bistro = Open(Quiet with
        {
            Money = 1000,
            ForSale = [new(PieceKind.BushPot, 6, -1, Price: 100), new(PieceKind.BushPot, 6, -3, Price: 150)],
        });
        foreach (var (price, left) in ((string, int)[])[("100", 900), ("150", 750)])
        {
            bistro.Click("Shop");
            // Two pieces of one kind share a single row, which shows the price of the next one to
            // be sold.
            var row = Assert.Single(bistro.Scene.FindAll<ShopItemCellUI>());
            Assert.Equal(price, row._currentPriceText.Value);

            while (!row.IsDestroyed && Clock.RealTime < 60) bistro.Click(row.buyItemButton);
            // The loop above clicks on until the row is destroyed, yet only one price may be gone:
            // 1000 becomes 900, then 750. The limit on real time keeps a row that never closes
            // from hanging the test.
            Assert.Equal((left, 1f), (bistro.Money, Clock.TimeScale));
        }

        bistro.ClickAndSettle("Shop");
        Assert.Equal(2, bistro.Scene.FindAll<BuyAble>().Count);
        Assert.Equal("无", bistro.The<ShopItemCellUI>()._currentPriceText.Value);
        Assert.False(bistro.The<ShopItemCellUI>().buyItemButton.Object.IsActive);
    }

    /// <summary>
    /// Pieces count from 1 and index the list directly, so with 0, 100, 150, 200 the first costs
    /// 100, and the fourth falls back to the last entry, 200. A list of one entry gives that price
    /// from the first piece on.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 100, 150, 200 }, new[] { 100, 150, 200, 200 })]
    [InlineData(new[] { 80 }, new[] { 80, 80, 80, 80 }), InlineData(new[] { 0, 100 }, new[] { 100, 100, 100, 100 })]
    public void The_last_price_of_a_list_serves_for_all_later_pieces(int[] list, int[] prices) =>
        Assert.Equal(prices, Enumerable.Range(1, 4).Select(new BuyAbleLamp { priceList = list }.GetCurrentPrice));

    /// <summary>
    /// Money equals the price, so one purchase empties the purse.
    /// </summary>
    static LevelPlan Selling(PieceKind kind) =>
        Quiet with { Money = 100, ForSale = [new(kind, FreeCorner.X, FreeCorner.Y, Price: 100)] };
}
