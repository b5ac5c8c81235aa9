/*
 * Checks how a StateGraph chooses its transitions and when the conditions on them start over.
 * Running puts the graph and a Listener on one object, and the listener writes each state entered
 * to the shared _diary.
 */
namespace LumoBistro.Tests;

public class StateGraphTests
{
    readonly List<string> _diary = [];

    [Fact]
    public void The_first_transition_that_holds_is_taken_and_only_one_a_frame()
    {
        using var stage = Running(new StateGraph("Idle")
        {
            { "Idle", "Never", () => false },
            { "Idle", "Cook", () => true },
            { "Idle", "Wash", () => true },
            { "Cook", "Serve", () => true },
        });

        stage.Step();
        // Cook and Wash both hold, and Cook is listed first. The move on to Serve holds as well
        // but has to wait for the next frame.
        Assert.Equal(["enter Idle", "enter Cook"], _diary);
        stage.Step(2);
        Assert.Equal(["enter Serve"], _diary[2..]);
    }

    [Fact]
    public void A_move_to_the_same_state_enters_it_again_and_restarts_all_its_conditions()
    {
        var isFed = false;
        using var stage = Running(new StateGraph("Wait")
        {
            { "Wait", "Leave", new AfterFrames(10) },
            { "Wait", "Wait", () => isFed },
        });
        // Eight frames are short of the ten that Leave needs, so the move from Wait to itself
        // comes first.
        stage.Step(8);
        isFed = true;
        stage.Step();
        isFed = false;

        // With the old count kept, Leave would come within these nine frames. It takes one more
        // because the count began again on re-entry.
        stage.Step(9);
        Assert.Equal(2, _diary.Count(entry => entry == "enter Wait"));
        Assert.DoesNotContain("enter Leave", _diary);
        stage.Step();
        Assert.Equal("enter Leave", _diary[^1]);
    }

    Stage Running(StateGraph graph) => new(new SceneEntry("Room", scene =>
    {
        var owner = scene.Add("owner");
        owner.Add(graph);
        owner.Add(new Listener(_diary));
    }));

    sealed class Listener(List<string> diary) : Component, IStateListener
    {
        public void OnStateEnter(GraphState state) => diary.Add($"enter {state.Name}");
    }

    sealed class AfterFrames(int frames) : Condition
    {
        int _counted;

        protected override void Enable()
        {
            // Entering the state again passes through here, which is what restarts the count.
            // Disable has to unsubscribe, or each re-entry would add another Count per frame.
            _counted = 0;
            Graph.OnLateFrame += Count;
        }

        protected override void Disable() => Graph.OnLateFrame -= Count;

        protected override bool Check() => _counted >= frames;

        void Count() => _counted++;
    }
}
