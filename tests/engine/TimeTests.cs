/*
 * Checks the clock, delays, flows and tweens on one stage whose frames last exactly 1/64 second,
 * which is why many values are compared without a tolerance. Wait starts a flow that awaits a
 * delay and adds the outcome to _resumed: true when the time ran out, false when it was cancelled.
 * The number of entries therefore also tells how many flows went on.
 */
namespace LumoBistro.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Stage _stage = new();
    readonly List<bool> _resumed = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_stall_does_not_make_the_game_jump_ahead()
    {
        _ = Wait(Delay.GameTime(1));
        // One frame that claims to last 600 seconds. Real time takes all of it, while game time
        // moves on by less than the one second being waited for.
        _stage.Runtime.Step(600);

        Assert.Empty(_resumed);
        Assert.Equal(600, Clock.RealTime);
    }

    /// <summary>
    /// The second number is how many frames pass without a resume, counting the one that began the
    /// delay. Half a second is 32 frames, and zero or negative delays still wait for the next
    /// frame.
    /// </summary>
    [Theory, InlineData(-1, 1), InlineData(0, 1), InlineData(0.5, 32)]
    public void A_delay_resumes_once_on_time_and_never_in_the_frame_that_began_it(float seconds, int frames)
    {
        _stage.Scene.Add("cook").Add(new Probe([])).On("frame", () => _ = Wait(Delay.GameTime(seconds)));
        _stage.Step(frames);
        Assert.Empty(_resumed);

        _stage.Step();
        Assert.Equal([true], _resumed);
        _stage.Run(seconds: 1);
        Assert.Single(_resumed);
    }

    [Fact]
    public void A_delay_that_ends_costs_the_next_one_no_time()
    {
        _ = Wait(Delay.GameTime(0.25f));
        _ = Wait(Delay.GameTime(0.5f));
        _stage.Run(seconds: 0.5);

        // The half second is exactly 32 frames, so the longer delay would be missing here if the
        // end of the shorter one had set it back by a frame.
        Assert.Equal([true, true], _resumed);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_unscaled_time_or_a_cancellation()
    {
        using var cancellation = new CancellationTokenSource();
        Transform held = NewTransform(), free = NewTransform();
        Clock.TimeScale = 0;
        held.MoveYTo(1, 0.5f);
        free.MoveYTo(1, 0.5f).Unscaled();
        _ = Wait(Delay.GameTime(0.5f, cancellation.Token));
        _ = Wait(Delay.UnscaledTime(0.5f));

        _stage.Run(seconds: 1);
        Assert.Equal((0, 1), (held.Position.Y, free.Position.Y));
        Assert.Equal([true], _resumed);

        cancellation.Cancel();
        _stage.Step();
        // The clock still stands at 0, so the false shows that a cancellation gets through a
        // pause.
        Assert.Equal([true, false], _resumed);
    }

    [Fact]
    public void An_exception_in_a_flow_comes_out_of_the_frame()
    {
        // Nobody awaits this flow, so its exception has to surface from the stage's own step.
        _ = Burn();
        Assert.Equal("burnt", Assert.Throws<InvalidOperationException>(() => _stage.Run(seconds: 1)).Message);

        static async Flow Burn()
        {
            await Delay.GameTime(0.1f);
            await Delay.EndOfFrame();
            throw new InvalidOperationException("burnt");
        }
    }

    [Fact]
    public void A_tween_eases_out_by_default_lands_exactly_and_completes_once()
    {
        var (coin, completions) = (NewTransform(), 0);
        coin.MoveYTo(4, 1).OnComplete(() => completions++);

        _stage.Run(seconds: 0.5);
        // Halfway in time the coin has made three quarters of the way, as a quadratic ease-out
        // gives: 1 - 0.5 * 0.5 = 0.75. A linear tween would be at 2.
        Assert.Equal((3, 0), (coin.Position.Y, completions));
        _stage.Run(seconds: 2);
        Assert.Equal((4, 1), (coin.Position.Y, completions));
    }

    [Fact]
    public void A_step_of_a_sequence_starts_where_and_when_the_last_one_ended()
    {
        var coin = NewTransform();
        Tween.Sequence(coin.MoveYTo(10, 0.3f), coin.MoveYTo(20, 1).Eased(Ease.Linear));
        _stage.Run(seconds: 1);

        // The second step has had 0.7 of its one second, from 10 towards 20. As 0.3 seconds is not
        // a whole number of frames, losing the remainder at the changeover would leave about
        // 16.875.
        Assert.Equal(17, coin.Position.Y, 0.001);
    }

    [Fact]
    public void A_loop_restarts_from_the_first_value_and_completes_after_its_last_run()
    {
        var (coin, completions) = (NewTransform(), 0);
        coin.MoveYTo(4, 1).Eased(Ease.Linear).Looped(2).OnComplete(() => completions++);

        _stage.Run(seconds: 1.25);
        // The first run is over and the second is a quarter done, which is 1 of 4. No completion
        // is reported between runs.
        Assert.Equal((1, 0), (coin.Position.Y, completions));
        _stage.Run(seconds: 2);
        Assert.Equal((4, 1), (coin.Position.Y, completions));
    }

    [Fact]
    public void A_tween_that_is_stopped_or_loses_its_object_never_completes()
    {
        var doomed = NewTransform();
        doomed.MoveYTo(1, 1).OnComplete(() => _resumed.Add(true));
        var stopped = NewTransform().MoveYTo(1, 1).OnComplete(() => _resumed.Add(true));
        _stage.Run(seconds: 0.5);

        doomed.Object.Destroy();
        stopped.Stop();
        _stage.Run(seconds: 1);

        Assert.Empty(_resumed);
    }

    /// <summary>
    /// The second shake starts at 0.25 seconds. It ends at 0.5, before the first one does, or at
    /// 2.25, long after it.
    /// </summary>
    [Theory, InlineData(0.25), InlineData(2)]
    public void Overlapping_shakes_end_at_rest(float secondShake)
    {
        var table = NewTransform();
        table.ShakePosition(1, Vector2.One, 10, 90);
        _stage.Run(seconds: 0.25);
        Assert.NotEqual(Vector2.Zero, table.Shake);

        table.ShakePosition(secondShake, Vector2.One, 10, 90);
        _stage.Run(seconds: 3);

        Assert.Equal((Vector2.Zero, Vector2.Zero), (table.Position, table.Shake));
    }

    Transform NewTransform() => _stage.Scene.Add("thing").Transform;

    async Flow Wait(Delay delay) => _resumed.Add(await delay);
}
