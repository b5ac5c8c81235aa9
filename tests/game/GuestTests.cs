/*
 * Plays whole scenes on the restaurant floor, frame by frame, to pin how groups arrive, stand, are
 * seated, lose patience and leave. Each test opens its own bistro from a plan, usually Quiet with
 * a few values changed, and works it through touches, direct calls and simulated time. RunUntil
 * returns the seconds it took, so many assertions use it as a stopwatch. Where two events must
 * meet in one frame, the test queues them first and then steps, because the order inside that
 * frame is what is being checked.
 */
using LumoBistro.Game;
using static LumoBistro.Game.TableStateConstant;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class GuestTests
{
    /// <summary>
    /// A guest who goes costs 20 points from the queue and 10 from a table, so a group of four
    /// loses 80 or 40.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60, 20), InlineData(false, 4, 60, 80)]
    [InlineData(true, 1, 50, 10), InlineData(true, 4, 50, 40)]
    public void A_group_left_waiting_costs_one_heart_at_once_and_score_for_each_guest_as_it_goes(
        bool isSeated, int guests, double patience, int penalty)
    {
        using var bistro = Open(Quiet);
        // Score stops at zero, so 100 points go in first to let a penalty of 80 show in full.
        bistro.Level.AddScore(100);
        var group = bistro.Admit(guests);
        if (isSeated)
        {
            bistro.Drag(group, bistro.Tables[0]);
            bistro.RunUntil(bistro.Tables[0], WAIT_FOR_ORDER);
        }
        // Read after seating, which earns points of its own, so that the comparison below sees
        // just the penalty.
        var score = bistro.Score;

        Assert.Equal(patience, bistro.RunUntil(() => bistro.Hearts < 3), 0.1);
        Assert.Equal(score, bistro.Score);
        Assert.Equal(3, bistro.RunUntil(() => bistro.Guests.Count == 0), 0.1);
        // Seventy more seconds outlast both waits of 60 and 50, so a second charge for the same
        // group would show up.
        bistro.Run(seconds: 70);

        Assert.Equal((2f, score - penalty), (bistro.Hearts, bistro.Score));
        Assert.True(group.CanSpawn() && bistro.Tables[0].IsEmpty);
        Assert.Equal([1, 1, 0], bistro.HeartsShown);
    }

    [Theory, InlineData(false, 60), InlineData(true, 50)]
    public void A_patience_bar_shows_for_the_wait_and_keeps_the_length_it_began_with(bool isSeated, double patience)
    {
        using var bistro = Open(Quiet);
        var (group, table) = (bistro.Admit(2), bistro.Tables[0]);
        WaitProgressBar bar = isSeated ? table.waitProgressBar : group._progressBar;
        if (isSeated) bistro.Drag(group, table);
        bistro.RunUntil(() => bar.Object.IsActive);
        // Both waits grow by 20 seconds while the bar is running. A standing group's bar that
        // reread them would be at 1 - 45/80, about 0.44, after 45 seconds; one that keeps its 60
        // is at 0.25.
        bistro.Level.AddCustomerWaitTimeSit(20);
        bistro.Level.AddCustomerWaitTimeStand(20);

        bistro.Run(seconds: patience * 0.75);
        Assert.Equal(0.25, bar.waitProgressBar.NormalizedValue, 0.005);
        Assert.Equal(bar.gradientColor.At(bar.waitProgressBar.NormalizedValue), bar.progressBarFill.Color);

        bistro.RunUntil(() => bistro.Hearts < 3);
        Assert.Empty(bistro.Scene.FindAll<WaitProgressBar>());
    }

    [Fact]
    public void Seating_beats_the_timeout_when_both_come_in_one_frame()
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[0];
        bistro.CarryTo(bistro.Admit(2), table.Transform.Position);

        // Takes away the whole 60 seconds of standing patience, so the timeout falls due in the
        // same frame as the release queued next.
        bistro.Level.AddCustomerWaitTimeStand(-60);
        Touches.Release(bistro.OnScreen(table.Transform.Position));
        bistro.Step();

        Assert.Equal((ORDERING, 3f), (table.GetCurrentTableState(), bistro.Hearts));
    }

    [Fact]
    public void Guests_on_the_far_side_face_us_and_wave_while_those_on_the_near_side_keep_their_backs_to_us()
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[0];
        bistro.Drag(bistro.Admit(3), table);
        bistro.RunUntil(table, WAIT_FOR_ORDER);

        // The far chairs stand at x = -2.45 and -1.55, and sort by that.
        string[] poses = ["ReadMenu", "ReadMenuBack", "CallWaiter"];
        Assert.Equal(
            [
                ("ReadMenu CallWaiter", "Character", 12), ("ReadMenu CallWaiter", "Character", 8),
                ("ReadMenuBack", "Stuff", 5),
            ],
            table.GetCurrentCustomers().Select(guest => (
                string.Join(' ', poses.Where(pose => guest.Get<Animator>().GetBool(Animator.Hash(pose)))),
                guest.Get<SpriteRenderer>().SortingLayer,
                guest.Get<SpriteRenderer>().SortingOrder)));
    }

    [Fact]
    public void One_guest_or_a_pair_stands_in_the_middle_of_the_spot_and_a_later_group_spreads_out_again()
    {
        // A single spot makes all three groups use the same points, so an offset left over from a
        // small group would show in the next.
        using var bistro = Open(Quiet with { WaitingSpots = 1 });
        var spot = bistro.The<CustomerGroupSpawner>();
        // Copied before the first group arrives, because small groups move these points.
        var places = spot.spawnPositionTransforms.Select(point => point.LocalPosition).ToList();

        Assert.Equal([Vector2.Zero], PlacesOf(guests: 1));
        bistro.Drag(spot, bistro.Tables[0]);
        Assert.Equal([new(places[0].X, 0), new(places[1].X, 0)], PlacesOf(guests: 2));
        bistro.Drag(spot, bistro.Tables[1]);
        Assert.Equal(places, PlacesOf(guests: 4));

        List<Vector2> PlacesOf(int guests) =>
            [.. bistro.Admit(guests).GetCurrentCustomers().Select(guest => guest.Parent!.Transform.LocalPosition)];
    }

    [Theory, InlineData(2, 0), InlineData(3, 1)]
    public void The_first_level_s_hand_glides_to_the_first_table_that_can_take_the_group(int guests, int table)
    {
        // Reversing the floor puts the small table first. A pair may take it, while a group of
        // three must be shown past it to table 1; in the usual order both would get table 0.
        using var bistro = Open(Quiet with { Floor = [.. Quiet.Floor.Reverse()] }, "Level01");
        bistro.Admit(guests);

        bistro.Run(seconds: 2.4);

        var hand = bistro.Scene.Root.FindChild("TipsHand")!;
        Assert.Equal(0, Vector2.Distance(hand.Transform.Position, bistro.Tables[table].Transform.Position), 0.01);
    }

    [Fact]
    public void A_group_dropped_where_a_table_appears_in_that_very_frame_is_not_stranded_there()
    {
        // The first 100 points bring the new table, at the very corner where the group is let go.
        using var bistro = Open(Quiet with
        {
            ScorePerStep = 100,
            AtSteps = [new(PieceKind.TableWithTwo, FreeCorner.X, FreeCorner.Y)],
        });

        // Before the guests in the frame, as the waiter is when his visit earns a difficulty step.
        var scorer = bistro.Scene.Add("Scorer").Add(new Probe([]));
        var group = bistro.Admit(2);
        bistro.CarryTo(group, FreeCorner);
        scorer.On("frame", () => bistro.Level.AddScore(100));
        Touches.Release(bistro.OnScreen(FreeCorner));
        bistro.Step();

        Assert.Equal([group], bistro.WaitingGroups);
        bistro.Drag(group, bistro.Tables[2]);
        Assert.Equal(ORDERING, bistro.Tables[2].GetCurrentTableState());
    }

    [Theory, InlineData("too small"), InlineData("taken"), InlineData("angry")]
    public void A_refused_group_goes_back_to_its_spot_and_the_table_stays_red(string reason)
    {
        using var bistro = Open(Quiet);
        var table = bistro.Tables[1];
        if (reason == "taken") bistro.Drag(bistro.Admit(1), table);
        var group = bistro.Admit(reason == "too small" ? 3 : 2);
        var home = group.Transform.Position;
        // A group out of patience still stands there for three seconds, long enough to be dragged.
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
        // The touch ends without a release, so the first group stays picked up and follows the
        // next touch together with the second.
        Touches.Cancel();
        bistro.Step();

        bistro.CarryTo(second, table.Transform.Position);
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
        // Seated patience is raised from 50 to 500 so that the seated pair cannot lose its heart
        // before the new group's 60 seconds are up.
        using var bistro = Open(Quiet with { SeatedPatience = 500 });
        var spot = bistro.Admit(2);
        // Half the wait is used up first; a group that inherited the old timer would give up after
        // 30 seconds.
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

    /// <summary>
    /// One wave brings two groups when the first comes at 2 seconds and there are spots for both,
    /// but one group when the first comes at 30 seconds.
    /// </summary>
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
        // No standing patience makes each group give up at once and free its spot, and 1000 hearts
        // outlast the sixty that this costs.
        using var bistro = Open(Quiet with { ArrivalInterval = 5, StandingPatience = 0, Hearts = 1000 });
        SortedSet<int> gaps = [], sizes = [];
        for (var turn = 0; turn < 60; turn++)
        {
            // Each turn ends with a second for its group to give up, which is part of the gap before the next.
            var gap = 1 + bistro.RunUntil(() => bistro.WaitingGroups.Exists(group => group.IsCustomerAppear));
            if (turn > 0) gaps.Add((int)Math.Round(gap));
            sizes.Add(bistro.WaitingGroups.Single(group => group.IsCustomerAppear).GetCurrentCustomers().Count);
            bistro.Run(seconds: 1);
        }

        // An interval of 5 runs from 5 - 3 = 2 to 5 + 4 = 9; the sorted sets drop repeats, so both
        // lists must be complete.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9], gaps);
        Assert.Equal([1, 2, 3, 4], sizes);
    }
}
