/*
 * Steps a Stage frame by frame and checks which life-cycle calls objects receive, in which order
 * and how often. Watch hangs a Probe on an object, and the probes of one test all write to the
 * shared _diary. AssertDiary compares that diary with the expected steps and then empties it, so
 * consecutive checks in a test each cover just the steps since the last one. The later tests use
 * the same probes to act from inside a step, to search the scene and to follow an object through
 * the pool.
 */
namespace LumoBistro.Tests;

public class LifeCycleTests
{
    readonly List<string> _diary = [];

    [Fact]
    public void A_loaded_scene_wakes_and_enables_everything_before_anything_starts()
    {
        using var stage = new Stage(new SceneEntry("Room", scene =>
        {
            Watch(scene.Add("a"));
            Watch(scene.Add("b"));
            // This runs while the scene is still being built. If adding an object woke it at once,
            // a would wake before b existed.
            Assert.Empty(_diary);
        }));
        stage.Step();

        AssertDiary("a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame a.late b.late");
    }

    [Fact]
    public void An_inactive_object_wakes_inside_the_call_that_switches_it_on_and_starts_only_once()
    {
        using var stage = new Stage();
        var lamp = new SceneObject("a");
        // Switched off before it joins the scene, so neither joining nor a whole frame may wake
        // it.
        lamp.SetActive(false);
        Watch(lamp);
        stage.Scene.Add(lamp);
        stage.Step();
        AssertDiary("");

        lamp.SetActive(true);
        // No frame has passed since the switch, so wake and enable must have happened inside
        // SetActive. The start is still owed.
        AssertDiary("a.wake a.enable");
        lamp.SetActive(false);
        stage.Step();
        // The object was switched off again before its first frame, so no start is noted here. It
        // follows after the next enable.
        AssertDiary("a.disable");

        lamp.SetActive(true);
        stage.Step();
        AssertDiary("a.enable a.start a.frame a.late");
        lamp.SetActive(false);
        lamp.SetActive(true);
        stage.Step();
        // Switching off and on between two frames gives a disable and an enable, but no second
        // start.
        AssertDiary("a.disable a.enable a.frame a.late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        using var stage = new Stage();
        var table = stage.Scene.Add("a");
        // The child is watched before its parent, so b's frame comes first below, while disable
        // and destroy run from parent to child.
        var plate = Watch(table.AddChild("b"));
        Watch(table);
        stage.Step();
        _diary.Clear();

        table.Destroy();
        // The repeated call must change nothing: one disable and one destroy per object are
        // expected.
        table.Destroy();
        Assert.False(plate.IsDestroyed);
        // The second frame shows that nothing more is noted once the objects are gone.
        stage.Step(2);

        AssertDiary("b.frame a.frame b.late a.late a.disable b.disable a.destroy b.destroy");
        Assert.True(plate.IsDestroyed);
        Assert.Empty(stage.Scene.FindAllIncludingInactive<Probe>());
    }

    [Theory]
    [InlineData("wake"), InlineData("enable"), InlineData("start"), InlineData("frame"), InlineData("late")]
    [InlineData("disable"), InlineData("destroy")]
    public void Any_step_may_add_switch_and_destroy_objects(string step)
    {
        using var stage = new Stage();
        var room = new SceneObject("room");
        var actor = Watch(room.AddChild("actor"));
        var doomed = Watch(room.AddChild("doomed")).Object;
        var flickering = Watch(room.AddChild("flickering")).Object;
        // Registered before the room joins the scene, so that even wake and enable can trigger it.
        // The probe drops the action as it runs it, so the objects are changed once per test case.
        actor.On(step, () =>
        {
            Watch(stage.Scene.Add("new"));
            doomed.DestroyNow();
            flickering.SetActive(false);
            flickering.SetActive(true);
        });

        stage.Scene.Add(room);
        stage.Step(2);
        // Brings the actor to its disable and destroy steps, in case the action hangs on one of
        // those. The two frames after it give "new" time for a frame even then.
        room.Destroy();
        stage.Step(2);
        // Disposed before the checks because the pattern wants each life to end in destroy, and
        // "new" is still alive until now.
        stage.Dispose();

        Assert.Contains("new.frame", _diary);
        Assert.All(_diary.GroupBy(entry => entry.Split('.')[0], entry => entry.Split('.')[1]), life =>
        {
            // For example, "wake enable start frame late disable enable frame late disable
            // destroy" fits. The pattern would accept a start in every enabled stretch, so the
            // next line limits it to one per life.
            Assert.Matches("^wake( enable( start)?( frame| late)* disable)* destroy$", string.Join(' ', life));
            Assert.True(life.Count(entry => entry == "start") <= 1);
        });
    }

    [Fact]
    public void An_object_cannot_save_itself_from_destruction_by_switching_back_on()
    {
        using var stage = new Stage();
        var probe = Watch(stage.Scene.Add("a"));
        // On returns the probe, so the action is in place before DestroyNow sets off the disable
        // that runs it.
        probe.On("disable", () => probe.Object.SetActive(true)).Object.DestroyNow();

        Assert.Null(stage.Scene.Find<Probe>());
        // An object that had come back on would have left an a.enable between these two or after
        // them.
        Assert.Equal(["a.disable", "a.destroy"], _diary[^2..]);
    }

    [Fact]
    public void Searches_answer_in_order_of_arrival_and_see_inactive_objects_only_when_asked()
    {
        using var stage = new Stage();
        // ToList matters: without it each pass over the query would add three more objects to the
        // scene.
        var probes = "abc".Select(name => Watch(stage.Scene.Add(new SceneObject($"{name}") { Tag = "Seat" }))).ToList();
        probes[0].Object.SetActive(false);

        Assert.Equal(probes[1..], stage.Scene.FindAll<Probe>());
        Assert.Equal(probes, stage.Scene.FindAllIncludingInactive<Probe>());
        Assert.Same(probes[1].Object, stage.Scene.FindTagged("Seat"));

        probes[0].Object.SetActive(true);
        // The first object leads again after being switched back on, so the order follows arrival
        // and not activation.
        Assert.Equal(probes.Select(probe => probe.Object), stage.Scene.FindAllTagged("Seat"));
    }

    [Fact]
    public void A_pooled_object_comes_back_placed_before_it_is_enabled_and_with_its_flags_lowered()
    {
        using var stage = new Stage();
        var template = new Template(() =>
        {
            var guest = new SceneObject("guest", new(0, 1));
            guest.Add(new Animator(new Stillness()));
            return Watch(guest).Object;
        });
        var first = ObjectPool.Spawn(template);
        // The position and the flag are spoilt on purpose, so that a reset on the way back can be
        // seen.
        first.Transform.Position = new(9, 9);
        first.Get<Animator>().SetBool("Eating", true);
        ObjectPool.Return(first);
        Assert.Throws<InvalidOperationException>(() => ObjectPool.Return(first));

        Vector2? enabledAt = null;
        // Captures the position at the moment of enabling. An object placed after it was enabled
        // would show up here with another value.
        first.Get<Probe>().On("enable", () => enabledAt = first.Transform.Position);

        Assert.Same(first, ObjectPool.Spawn(template, stage.Scene.Add("seat", new(3, 0))));
        // The template's own (0, 1) is applied relative to the seat at (3, 0), which gives (3, 1).
        Assert.Equal(new Vector2(3, 1), enabledAt);
        Assert.False(first.Get<Animator>().GetBool(Animator.Hash("Eating")));
        // The one pooled guest is already out, so the template has to build another.
        Assert.NotSame(first, ObjectPool.Spawn(template));
    }

    Probe Watch(SceneObject sceneObject) => sceneObject.Add(new Probe(_diary));

    void AssertDiary(string sinceLastLook)
    {
        Assert.Equal(sinceLastLook, string.Join(' ', _diary));
        _diary.Clear();
    }

    sealed class Stillness : IAnimation
    {
        public void Draw(Animator animator, Joint root) { }
    }
}
