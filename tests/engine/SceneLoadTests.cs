/*
 * Checks what ends with a scene and what survives when SceneLoader brings in another. Room
 * describes a scene holding one Probe that writes to the shared _diary. A requested load takes
 * effect as the stage steps, so tests step at least one frame between asking for a scene and
 * looking at it.
 */
namespace LumoBistro.Tests;

public class SceneLoadTests
{
    readonly List<string> _diary = [];

    [Fact]
    public void The_old_scene_finishes_its_frame_and_is_wholly_gone_before_the_new_one_wakes()
    {
        using var stage = new Stage(Room("a"), Room("b"));
        stage.Scene.Find<Probe>()!.On("frame", () => SceneLoader.Load("b"));
        // Drops the wake and enable that scene a noted while the stage was being set up.
        _diary.Clear();
        stage.Step(2);

        Assert.Equal(
            "a.frame a.late a.disable a.destroy b.wake b.enable b.start b.frame b.late", string.Join(' ', _diary));
    }

    [Fact]
    public void Tweens_delays_spare_objects_and_sounds_end_silently_with_their_scene()
    {
        using var stage = new Stage(Room("a"));
        var template = new Template(() => new SceneObject("plate"));
        var spare = ObjectPool.Spawn(template);
        ObjectPool.Return(spare);
        stage.Scene.Add("coin").Transform.MoveYTo(1, 0.5f).OnComplete(() => _diary.Add("heard"));
        _ = Wait(Delay.GameTime(0.5f));
        // This one would fall due in the very frame that carries out the load, and must stay
        // silent all the same.
        _ = Wait(Delay.EndOfFrame());
        SoundManager.PlayMusic("waltz");
        // Leaves the sound paused, so that the load has a pause to lift after it stops the music.
        SoundManager.PauseAll();

        SceneLoader.Load("a");
        stage.Step();
        Assert.Equal([new(SoundCommand.StopAll), new(SoundCommand.Resume)], stage.Runtime.SoundRequests.TakeLast(2));
        // Runs well past the half second that the tween and the delay would have needed.
        stage.Run(seconds: 1);

        Assert.DoesNotContain("heard", _diary);
        // The old scene's spare must not be handed out in the new scene, even though the template
        // is the same.
        Assert.NotSame(spare, ObjectPool.Spawn(template));

        async Flow Wait(Delay delay)
        {
            await delay;
            _diary.Add("heard");
        }
    }

    [Fact]
    public void The_time_scale_carries_over_a_plain_load_and_the_screen_size_is_taken_afresh()
    {
        using var stage = new Stage(Room("a"), Room("b"));
        Clock.TimeScale = 0;
        stage.Runtime.WindowSize = new(800, 600);
        stage.Step();
        // The new window size is not taken up by a mere frame. It shows after the load below.
        Assert.Equal(new Vector2(1280, 720), Screen.Size);

        SceneLoader.Load("b");
        stage.Step();

        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal(new Vector2(800, 600), Screen.Size);
    }

    [Fact]
    public void The_loading_scene_runs_the_clock_but_never_undoes_the_next_level_s_pause()
    {
        using var stage = new Stage(
            Room("a"),
            new("Loading", scene => scene.Add("timer").Add(new LoadingSceneTimer(0.5f))),
            new("Level", scene => scene.Add("level").Add(new Probe(_diary)).On("start", () => Clock.TimeScale = 0)));
        Clock.TimeScale = 0;

        SceneLoader.LoadThrough("Level", "Loading");
        stage.Run(seconds: 0.25);
        // After 0.25 of the timer's 0.5 seconds the loading scene is still there, and has raised
        // the scale from 0 to 1 so that its timer can run.
        Assert.Equal(("Loading", 1f), (stage.Scene.Name, Clock.TimeScale));

        stage.Run(seconds: 1);
        // Level sets the scale to 0 in its start. A loading scene that restored its own value
        // later would leave 1 here.
        Assert.Equal(("Level", 0f), (stage.Scene.Name, Clock.TimeScale));
    }

    [Fact]
    public void An_effect_played_during_a_sound_pause_is_never_heard()
    {
        using var stage = new Stage();
        SoundManager.PauseAll();
        SoundManager.PlayEffect("bell");
        SoundManager.ResumeAll();
        SoundManager.PlayEffect("coin");
        stage.Step();

        // Requests without a sound name, whose Sound is null, are dropped by OfType. A bell merely
        // held back until the resume would still appear.
        Assert.Equal(["coin"], stage.Runtime.SoundRequests.Select(request => request.Sound).OfType<string>());
    }

    SceneEntry Room(string name) => new(name, scene => scene.Add(name).Add(new Probe(_diary)));
}
