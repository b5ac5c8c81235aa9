using LumoBistro.Game;
using static LumoBistro.Game.TableStateConstant;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class GuestTests
{
    [Theory]
    [InlineData(false, 1, 60, 20), InlineData(false, 4, 60, 80)]
    [InlineData(true, 1, 50, 10), InlineData(true, 4, 50, 40)]
    public void A_group_left_waiting_costs_one_heart_at_once_and_score_for_each_guest_as_it_goes(
        bool isSeated, int guests, double patience, int penalty)
    {
        using var bistro = Open(Quiet);
        bistro.Level.AddScore(100);
        var group = bistro.Admit(guests);
        if (isSeated)
        {
            bistro.Drag(group, bistro.Tables[0]);
            bistro.RunUntil(bistro.Tables[0], WAIT_FOR_ORDER);
        }
        var score = bistro.Score;

        Assert.Equal(patience, bistro.RunUntil(() => bistro.Hearts < 3), 0.1);
        Assert.Equal(score, bistro.Score);
        Assert.Equal(3, bistro.RunUntil(() => bistro.Guests.Count == 0), 0.1);
        bistro.Run(seconds: 70);

        Assert.Equal((2f, score - penalty), (bistro.Hearts, bistro.Score));
        Assert.True(group.CanSpawn() && bistro.Tables[0].IsEmpty);
        Assert.Equal([1, 1, 0], bistro.Scene.FindAll<Image>()
            .Where(image => image.Object.Name == "HeartFill").Select(heart => heart.FillAmount));
    }

    [Theory, InlineData("too small"), InlineData("taken"), InlineData("angry")]
    public void A_refused_group_goes_back_to_its_spot_and_the_table_stays_red(string reason)
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[1];
        if (reason == "taken") bistro.Drag(bistro.Admit(1), table);
        var group = bistro.Admit(reason == "too small" ? 3 : 2);
        var home = group.Transform.Position;
        if (reason == "angry") bistro.RunUntil(() => bistro.Hearts < 3);

        bistro.Drag(group, table);

        Assert.Equal([group], bistro.WaitingGroups);
        Assert.Equal(home, group.Transform.Position);
        Assert.Equal([Color.White, Color.Red], bistro.Tables.Select(t => t.Object.Get<SpriteRenderer>().Color));
    }

    [Fact]
    public void Two_groups_dropped_together_never_share_a_table()
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[1];
        var (first, second) = (bistro.Admit(2), bistro.Admit(2));
        bistro.PickUp(first);
        Touches.Cancel();
        bistro.Step();

        bistro.PickUp(second);
        Touches.Move(bistro.OnScreen(table.Transform.Position));
        bistro.Step();
        Assert.Equal(first.Transform.Position, second.Transform.Position);
        Assert.Equal(Color.Green, table.Object.Get<SpriteRenderer>().Color);
        Touches.Release(bistro.OnScreen(table.Transform.Position));
        bistro.Step();

        Assert.Equal((2, 50), (table.GetCurrentCustomers().Count, bistro.Score));
        Assert.Single(bistro.WaitingGroups);
    }

    [Fact]
    public void A_group_that_arrives_the_moment_its_spot_is_freed_is_timed_like_any_other()
    {
        using var bistro = Open(Quiet with { SeatedPatience = 500 });
        var spot = bistro.Admit(2);
        bistro.Run(seconds: 30);

        // Between the guests' frame step, which seats the group, and the graph's, which hears of it.
        var door = bistro.Scene.Add("Door").Add(new Probe([]));
        bistro.PickUp(spot);
        Touches.Release(bistro.OnScreen(bistro.Tables[0].Transform.Position));
        bistro.Step();
        door.On("frame", spot.SpawnCustomers);
        bistro.Step();

        Assert.Equal(ORDERING, bistro.Tables[0].GetCurrentTableState());
        Assert.Equal([spot], bistro.WaitingGroups);
        Assert.Equal(60, bistro.RunUntil(() => bistro.Hearts < 3), 0.1);
    }

    [Theory]
    [InlineData(3, 2, 3, 3), InlineData(1, 2, 2, 2), InlineData(1, 2, 1, 1), InlineData(1, 30, 3, 1)]
    [InlineData(2, 30, 3, 2)]
    public void A_wave_level_finishes_with_its_last_group_and_brings_no_more(
        int waves, float firstArrival, int spots, int groups)
    {
        using var bistro = Open(
            OneGroup with { Waves = waves, FirstArrival = firstArrival, ArrivalInterval = 10, WaitingSpots = spots });
        Assert.True(bistro.Shows("Keep calm"));

        bistro.RunUntil(bistro.State.IsEndGame);
        Assert.Equal(groups, bistro.WaitingGroups.Count);
        bistro.Run(seconds: 30);

        Assert.Equal(groups, bistro.WaitingGroups.Count);
        Assert.True(bistro.Shows("完成顾客就餐"));
        Assert.Same(bistro.State.closeBox, bistro.Scene.FindTagged("OpenBox")!.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void A_turn_with_no_free_spot_uses_no_wave()
    {
        using var bistro = Open(OneGroup with { Waves = 2, WaitingSpots = 1 });
        bistro.Run(seconds: 50);
        Assert.False(bistro.State.IsEndGame());

        bistro.Drag(bistro.WaitingGroups[0], bistro.Tables[0]);
        bistro.RunUntil(bistro.State.IsEndGame);
        Assert.Single(bistro.WaitingGroups);
    }

    [Fact]
    public void Groups_of_one_to_four_come_from_three_seconds_early_to_four_late()
    {
        using var bistro = Open(Quiet with { ArrivalInterval = 5, StandingPatience = 0, Hearts = 1000 });
        SortedSet<int> gaps = [], sizes = [];
        for (var turn = 0; turn < 60; turn++)
        {
            var gap = bistro.RunUntil(() => bistro.WaitingGroups.Exists(group => group.IsCustomerAppear));
            gaps.Add((int)Math.Round(gap + 1));
            sizes.Add(bistro.WaitingGroups.Single(group => group.IsCustomerAppear).GetCurrentCustomers().Count);
            bistro.Run(seconds: 1);
            if (turn == 0) gaps.Clear();
        }

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], gaps);
        Assert.Equal([1, 2, 3, 4], sizes);
    }
}
