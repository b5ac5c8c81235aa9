using LumoBistro.Game;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class DeveloperAidTests
{
#if ENABLE_LOG
    const bool AreShown = true;
#else
    const bool AreShown = false;
#endif

    [Fact]
    public void The_debug_buttons_and_the_console_show_only_in_a_build_with_the_log()
    {
        using var bistro = Load(Quiet, "Main");
        var menu = bistro.The<GameGlobalSetting>();
        Assert.Equal((AreShown, AreShown), (menu.setButton!.Object.IsActive, menu.clearButton!.Object.IsActive));

        bistro.Click("Select");
        bistro.RunUntilScene("Level01");
        Assert.Equal(AreShown, bistro.The<Debug2Sped>().debugBtn.IsActive);
        Assert.Equal(AreShown, bistro.State.inGameDebug!.IsActive);
    }

    [Theory, InlineData("UnlockAll", 30), InlineData("LockAll", 1)]
    public void The_menu_s_debug_buttons_change_the_locks_at_once(string button, int open)
    {
        using var bistro = Load(Quiet, "Main");
        var menu = bistro.The<GameGlobalSetting>();
        SavedPreferences.LevelIndex = 7;
        menu.setButton!.Object.SetActive(true);
        menu.clearButton!.Object.SetActive(true);

        bistro.ClickAndSettle(button);

        Assert.NotSame(menu, bistro.The<GameGlobalSetting>());
        Assert.Equal(open, bistro.Scene.FindAll<LevelSelectionCell>().Count(c => c.selectLevelBtn.Object.IsActive));
    }

    [Fact]
    public void The_console_shows_the_log_s_last_lines_without_their_colours()
    {
        using var bistro = Load(Quiet);
        bistro.State.inGameDebug!.SetActive(true);
        bistro.Step();

        for (var line = 1; line <= 10; line++) DebugLog.Write($"<color=green>{line}</color>");
        bistro.Step();

        Assert.True(bistro.Shows("3\n4\n5\n6\n7\n8\n9\n10"));
    }

    [Fact]
    public void The_speed_button_switches_between_fast_and_normal()
    {
        using var bistro = Open(Quiet);
        var button = bistro.The<Debug2Sped>();
        button.debugBtn.SetActive(true);

        bistro.Click("Speed");
        Assert.Equal((2.5f, "2.5倍速"), (Clock.TimeScale, button.speed.Value));
        bistro.Click("Speed");
        Assert.Equal((1f, "1倍速"), (Clock.TimeScale, button.speed.Value));
    }

    [Fact]
    public void The_trial_shake_moves_the_camera_and_leaves_it_at_rest()
    {
        using var stage = new Stage();
        var camera = stage.Scene.Add("Camera").Add(new Camera()).Transform;
        stage.Scene.Add("Trial").Add(new TestLoad()).PlayLoad();

        stage.Run(seconds: 0.1);
        Assert.NotEqual(Vector2.Zero, camera.Shake);
        stage.Run(seconds: 0.4);
        Assert.Equal(Vector2.Zero, camera.Shake);
    }

    [Fact]
    public void The_trial_score_rises_fades_and_is_put_back()
    {
        using var stage = new Stage();
        var text = stage.Scene.Add("Table", new(1, -3)).AddChild("Score", new(0, 1)).Add(new Text());
        stage.Scene.Add("Trial").Add(new TestGlideTxt { _socresTxt = text });

        stage.Run(seconds: 0.9);
        Assert.Equal(2, text.Transform.Position.Y, 0.05);
        Assert.InRange(text.Alpha, 0.2, 0.5);
        stage.Run(seconds: 0.2);
        Assert.Equal((new Vector2(1, -2), false), (text.Transform.Position, text.Object.IsActive));
    }

    [Fact]
    public void The_typed_line_takes_five_seconds()
    {
        using var stage = new Stage();
        var text = stage.Scene.Add("Line").Add(new Text());
        text.Object.Add(new TextPerWord());

        stage.Run(seconds: 1.5);
        Assert.Equal("没有", text.Value);
        stage.Run(seconds: 3.5);
        Assert.Equal("没有问题", text.Value);
    }
}
