/*
 * Pins the arithmetic of the rules: difficulty steps, dish sharing, targets, counters, hearts,
 * camera size and the making of managers. Most tests load a level and change its values directly,
 * with little or no time passing; those that read a display run on for a moment until it has
 * caught up. Expected values are written out as literals, so a change to a rule's constants has to
 * be made here too.
 */
using LumoBistro.Game;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class RulesTests
{
    /// <summary>
    /// Step n takes 8n seconds off both patiences and 2n off the interval, down to 40 and 5, and
    /// the steps end after six. From 100 and 30, three steps give 100 - 8 - 16 - 24 = 52 and 30 - 2
    /// - 4 - 6 = 18. Values that start below the floor, such as 30 and 4, are lifted to it.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 1, 92, 28), InlineData(100, 30, 3, 52, 18), InlineData(100, 30, 5, 40, 5)]
    [InlineData(30, 4, 1, 40, 5), InlineData(300, 60, 6, 132, 18), InlineData(300, 60, 9, 132, 18)]
    public void Each_gain_takes_at_most_one_difficulty_step_which_cuts_deeper_than_the_last(
        float patience, float interval, int gains, float patienceAfter, float intervalAfter)
    {
        using var bistro = Load(Quiet with
        {
            ScorePerStep = 100,
            SeatedPatience = patience,
            StandingPatience = patience,
            ArrivalInterval = interval,
        });
        var level = bistro.Level;
        level.AddScore(99);
        Assert.Equal(patience, level.GetCustomerWaitTimeSit());

        // A gain of 1000 is worth ten times the 100 points for a step, yet each moves the
        // difficulty by one.
        for (var i = 0; i < gains; i++) level.AddScore(1000);

        Assert.Equal(
            (patienceAfter, patienceAfter, intervalAfter),
            (level.GetCustomerWaitTimeSit(), level.GetCustomerStandWaitTime(), level.GetCustomerSpawnInterval()));
    }

    /// <summary>Ids from 21 up are not cooked. Queues are written a digit to a dish, with | between chefs.</summary>
    [Theory]
    [InlineData(2, new[] { 4, 21, 2, 4, 7, 6 }, "426|47"), InlineData(4, new[] { 1, 2, 3 }, "1|2|3|")]
    [InlineData(3, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, "127|348|56"), InlineData(1, new[] { 3, 1, 3 }, "313")]
    [InlineData(2, new[] { 21, 24 }, "|")]
    public void Dishes_are_shared_among_the_chefs_in_runs_and_drinks_are_left_out(
        int kitchens, int[] dishes, string queues)
    {
        // Each chef first gets a run as long as the whole quotient, and the rest go out singly
        // from the first chef on. Eight dishes for three chefs give runs of 8 / 3 = 2, so 12, 34
        // and 56, and then 7 and 8 go to the first two. The kitchen for sale has no chef and gets
        // no queue.
        using var bistro = Load(Quiet with
        {
            Floor = [.. Enumerable.Range(0, kitchens).Select(i => new Piece(PieceKind.Kitchen, 3 * i - 3, 2.15f))],
            ForSale = [new(PieceKind.Kitchen, FreeCorner.X, FreeCorner.Y, Price: 1)],
        });
        var ticket = new Template(() => new SceneObject("Ticket").Add(new Order
        {
            _pickableSo = new(0, "Ticket", ItemEnum.ORDER, Art.Get("food/tick")),
        }).Object);
        var order = ObjectPool.Spawn(ticket).Get<Order>();
        // The draw is replaced by a known list.
        ((List<int>)order.GetCurrentOrder()).AddRange(dishes);
        bistro.The<DealWithItems>().PickUp(order);

        // The last chef is visited, yet sharing starts with the first, so the place of the visit
        // does not matter.
        var visited = KitchenTable.FindStaffed()[^1];
        bistro.The<LumoTrekker>().Transform.Position = visited.buildingTargetPosition.Transform.Position;
        LumoTrekker.DoTableStsuff!();

        Assert.Equal(
            queues, string.Join('|', KitchenTable.FindStaffed().Select(chef => string.Concat(chef.GetOrderQueue()))));
    }

    /// <summary>
    /// 100 is enough and 99 is not; the other counter does not help, and neither NoHurt nor the
    /// endless level ends on these amounts.
    /// </summary>
    [Theory]
    [InlineData("Level02", LevelTargetType.Score, 100, 0, true)]
    [InlineData("Level02", LevelTargetType.Score, 99, 500, false)]
    [InlineData("Level02", LevelTargetType.Money, 0, 100, true)]
    [InlineData("Level02", LevelTargetType.Money, 500, 99, false)]
    [InlineData("Level02", LevelTargetType.NoHurt, 500, 500, false)]
    [InlineData("InfiniteLevel", LevelTargetType.Score, 500, 500, false)]
    public void A_level_finishes_on_reaching_its_own_kind_of_target(
        string scene, LevelTargetType target, int score, int money, bool finishes)
    {
        using var bistro = Load(Quiet with { Target = target, TargetAmount = 100 }, scene);

        bistro.Level.AddScore(score);
        bistro.Level.AddMoney(money);

        Assert.Equal(finishes, bistro.Shows("完成顾客就餐"));
    }

    [Fact]
    public void Score_stops_at_nothing_and_money_is_never_overdrawn()
    {
        using var bistro = Load(Quiet with { Money = 50 });
        bistro.Level.AddScore(30);

        // A loss of 42 from 30 stops at 0, while a payment of 51 out of 50 is refused whole.
        bistro.Level.DecreaseScore(42);
        bistro.Level.DecreaseMoney(51);

        Assert.Equal((0, 50), (bistro.Score, bistro.Money));
        Assert.Contains("现金不够", bistro.Log);
    }

    [Theory, InlineData(50, "1,250", "50"), InlineData(2_000_000, "999,999", "999999")]
    public void The_counters_are_capped_and_only_money_gets_commas_once_it_changes(int gain, string money, string score)
    {
        using var bistro = Open(Quiet with { Money = 1200 });
        Assert.True(bistro.Shows("1200"));

        bistro.Level.AddMoney(gain);
        bistro.Level.AddScore(gain);
        bistro.Run(seconds: 0.4);

        Assert.Equal(money, bistro.The<DisplayMoney>().Object.Get<Text>().Value);
        Assert.Equal(score, bistro.The<DisplayScore>().Object.Get<Text>().Value);
    }

    [Fact]
    public void The_heart_bar_follows_hits_healing_and_new_hearts()
    {
        using var bistro = Open(Quiet with { Hearts = 4 });
        var hearts = PlayerHealthManager.GetInstance();
        // Health stays at 4 while the maximum drops to 3, so the first hit of 2 leaves 2 of 3
        // shown.
        hearts.maxHealth = 3;

        Assert.Equal([1, 1, 0], ShownAfter(() => hearts.TakeDamage(2)));
        Assert.Equal([1, 0.5f, 0], ShownAfter(() => hearts.TakeDamage(0.5f)));
        Assert.Equal([0, 0, 0], ShownAfter(() => hearts.TakeDamage(9)));
        Assert.Equal([1, 0, 0], ShownAfter(() => hearts.Heal(1)));
        Assert.Equal([1, 1, 1, 1], ShownAfter(hearts.AddHealth));
        Assert.Equal([1, 1, 1, 1], ShownAfter(hearts.AddHealth));
        Assert.Equal(4, hearts.MaxHealth);

        IEnumerable<float> ShownAfter(Action change)
        {
            change();
            bistro.Run(seconds: 0.75);
            return bistro.HeartsShown;
        }
    }

    /// <summary>
    /// Wider screens keep the half height of 4.9. On the narrower 4:3 screen it grows by (16/9) /
    /// (4/3) to 6.5333, which keeps the same width in view.
    /// </summary>
    [Theory, InlineData(1920, 1080, 4.9), InlineData(2048, 1536, 6.5333), InlineData(2340, 1080, 4.9)]
    public void The_camera_shows_the_whole_room_on_any_screen(float width, float height, double halfHeight)
    {
        using var bistro = Load(Quiet);
        bistro.Runtime.WindowSize = new(width, height);
        bistro.State.RestartGame();
        bistro.Step();

        Assert.Equal(halfHeight, bistro.The<Camera>().OrthographicSize, 0.001);
    }

    [Fact]
    public void A_missing_manager_is_made_once_and_a_late_second_one_removes_itself()
    {
        using var stage = new Stage();
        var made = TableManager.GetInstance();
        var second = stage.Scene.Add("Second").Add(new TableManager());
        stage.Step();

        Assert.Equal("T", made.Object.Name);
        Assert.Same(made, TableManager.GetInstance());
        Assert.True(second.IsDestroyed);
    }
}
