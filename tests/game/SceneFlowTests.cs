/*
 * Follows the player through whole scenes: menu, loading screen, level, end panel and back. Clicks
 * and waits are simulated, and a temporary folder carries saved progress from one bistro to the
 * next where a test needs a second day. Tests that set the progress by hand load Main again and
 * step once, so that the cells are built from it. Static state such as Clock.TimeScale and
 * SoundManager outlives a scene, which is why many tests check it after a change.
 */
using LumoBistro.Game;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class SceneFlowTests
{
    /// <summary>
    /// No file, 0 and -5 all have to open level one alone.
    /// </summary>
    [Theory, InlineData(null), InlineData("""{"LevelIndex": 0}"""), InlineData("""{"LevelIndex": -5}""")]
    public void A_new_player_wins_level_one_goes_on_and_finds_level_two_open_also_the_next_day(string? saved)
    {
        using var folder = new TempFolder();
        if (saved is not null) File.WriteAllText(folder[Preferences.FileName], saved);
        // The first bistro is closed before the next one opens on the same folder, so what the
        // second shows must have come from the file.
        using (var bistro = Load(OneGroup, "Main", folder.Path))
        {
            Assert.Equal(["Level01"], OpenLevels(bistro));
            bistro.Click("Select");
            bistro.RunUntilScene("LumoLoadingScreen");
            Assert.NotEmpty(bistro.The<LoadingTipsUI>().tips.Value);
            Assert.Equal(1.5, bistro.RunUntil(() => bistro.Scene.Name == "Level01"), 0.1);

            bistro.CloseTargetPanel();
            bistro.Win();
            bistro.Click("Next");
            bistro.RunUntilScene("Level02");
            bistro.CloseTargetPanel();
            bistro.ClickAndSettle("Pause");
            bistro.Click("Menu");
            bistro.RunUntilScene("Main");

            Assert.Equal(["Level01", "Level02"], OpenLevels(bistro));
            Assert.Equal((1f, false, Sounds.MenuMusic), (Clock.TimeScale, SoundManager.IsPaused, SoundManager.Music));
        }

        using var nextDay = Load(OneGroup, "Main", folder.Path);
        Assert.Equal(["Level01", "Level02"], OpenLevels(nextDay));
    }

    [Fact]
    public void A_window_left_open_keeps_what_another_has_won_meanwhile_and_does_not_take_on_its_silence()
    {
        using var folder = new TempFolder();
        using (var bistro = Open(OneGroup, "Level02", folder.Path))
        {
            // The other window's file appears while this bistro runs. Winning level two would
            // store 3, and that must not replace the 20.
            File.WriteAllText(folder[Preferences.FileName], """{"LevelIndex": 20, "IsPlayMusic": 0}""");
            bistro.Win();
            bistro.Click("Next");
            bistro.RunUntilScene("Level03");
            Assert.True(bistro.State.IsMusicSwitchOn);

            bistro.CloseTargetPanel();
            bistro.ClickAndSettle("Pause");
            bistro.Click("Menu");
            bistro.RunUntilScene("Main");
        }

        using var nextDay = Load(OneGroup, "Main", folder.Path);
        Assert.Equal(20, OpenLevels(nextDay).Count);
    }

    /// <summary>
    /// Level30 is the last, so its Next leads to the menu.
    /// </summary>
    [Theory]
    [InlineData("Level09", true, "Next", "Level10"), InlineData("Level29", true, "Next", "Level30")]
    [InlineData("Level30", true, "Next", "Main")]
    [InlineData("Level05", true, "Restart", "Level05"), InlineData("Level05", true, "Menu", "Main")]
    [InlineData("Level05", false, "Restart", "Level05"), InlineData("Level05", false, "Menu", "Main")]
    [InlineData("InfiniteLevel", false, "Restart", "InfiniteLevel")]
    public void Every_way_out_of_an_end_panel_leads_to_a_scene_that_runs(
        string from, bool wins, string button, string to)
    {
        using var bistro = Load(OneGroup with { Hearts = 1 }, from);
        if (bistro.State.IsGamePaused()) bistro.CloseTargetPanel();
        if (wins) bistro.Win();
        else bistro.RunUntil(bistro.State.IsGameOver);
        // Restart leads to a scene of the same name, so the old scene object is kept to tell the
        // two apart.
        var ended = bistro.Scene;

        bistro.Click(button);
        // One frame lets the load happen; without it, RunUntilScene could be satisfied by the
        // scene just ended when the names match.
        bistro.Step();
        bistro.RunUntilScene(to);
        // InfiniteLevel does not begin with Level, and like Main it has no target panel to close.
        if (to.StartsWith("Level")) bistro.CloseTargetPanel();

        Assert.NotSame(ended, bistro.Scene);
        Assert.Equal((1f, false), (Clock.TimeScale, SoundManager.IsPaused));
    }

    [Theory, InlineData("Next", "LumoLoadingScreen", "Level03"), InlineData("Restart", "Level02")]
    public void A_double_click_on_a_way_out_loads_once(string button, params string[] route)
    {
        using var bistro = Open(OneGroup);
        bistro.Win();
        var place = bistro.State.gameCompleteUI.FindChild(button)!.Get<AnchoredRect>().ScreenBounds.Center;
        List<Scene> scenes = [bistro.Scene];

        for (var click = 0; click < 2; click++)
        {
            // No Step comes between the two clicks, so both reach the button in one frame.
            Touches.Press(place);
            Touches.Release(place);
        }
        for (var frame = 0; frame < 300; frame++)
        {
            bistro.Step();
            // Compares scene objects and not names, so a second load of Level02 would be recorded
            // too.
            if (bistro.Scene != scenes[^1]) scenes.Add(bistro.Scene);
        }

        Assert.Equal(route, scenes.Skip(1).Select(scene => scene.Name));
    }

    [Fact]
    public void The_loading_scene_types_its_line_anew_each_second_over_a_drifting_wallpaper()
    {
        using var bistro = Load(Quiet, "LumoLoadingScreen");
        var (screen, wallpaper) = (bistro.The<LoadingTipsUI>(), bistro.The<MainBGScroll>());
        var before = wallpaper._img.TextureRect.Min;

        // The line is typed over each second. At 0.95 seconds it is complete, and at 1.4 the next
        // round is 0.4 seconds in, so at most half of it may show.
        bistro.Run(seconds: 0.95);
        var line = screen.loadingText.Value;
        bistro.Run(seconds: 0.45);

        Assert.Contains(line, screen.loadingTipsSo.loadingTexts);
        Assert.InRange(screen.loadingText.Value.Length, 1, line.Length / 2);
        var drift = wallpaper._img.TextureRect.Min - before;
        Assert.Equal(0, Vector2.Distance(1.4f * new Vector2(wallpaper._x, wallpaper._y), drift), 0.001);
    }

    [Fact]
    public void Silence_is_carried_to_the_next_level_but_the_menu_ends_it()
    {
        using var bistro = Open(OneGroup);
        bistro.Click("Music");
        bistro.Win();
        bistro.Click("Next");
        bistro.RunUntilScene("Level03");
        Assert.True(SoundManager.IsPaused);

        bistro.CloseTargetPanel();
        bistro.ClickAndSettle("Pause");
        bistro.Click("Menu");
        bistro.RunUntilScene("Main");
        bistro.Click("Select");
        bistro.RunUntilScene("Level01");
        Assert.False(SoundManager.IsPaused);
    }

    [Theory, InlineData("Select", "Level01", false), InlineData("Endless", "InfiniteLevel", true)]
    public void The_menu_s_music_plays_on_only_towards_the_endless_level_and_stops_before_the_level_s_own(
        string button, string level, bool playsOn)
    {
        using var bistro = Load(Quiet, "Main");
        SavedPreferences.LevelIndex = 10;
        SceneLoader.Load("Main");
        bistro.Step();

        bistro.Click(button);
        // The loading screen lasts 1.5 seconds, so after 1.4 it is still up and the level has not
        // yet changed the music.
        bistro.Run(seconds: 1.4);
        Assert.Equal(("LumoLoadingScreen", playsOn ? Sounds.MenuMusic : null), (bistro.Scene.Name, SoundManager.Music));

        bistro.RunUntil(() => bistro.Scene.Name == level);
        // The order matters: old sounds stop first, a pause left over is lifted, and only then
        // does the new track start.
        Assert.Equal(
            [SoundCommand.StopAll, SoundCommand.Resume, SoundCommand.PlayMusic],
            bistro.Runtime.SoundRequests.Select(request => request.Command));
    }

    /// <summary>
    /// Progress 31 is past the last of the 30 levels and opens no more than those.
    /// </summary>
    [Theory, InlineData(1, 1, false), InlineData(9, 9, false), InlineData(10, 10, true), InlineData(31, 30, true)]
    public void Progress_opens_the_levels_up_to_it_and_the_endless_level_from_ten(int progress, int open, bool endless)
    {
        using var bistro = Load(Quiet, "Main");
        SavedPreferences.LevelIndex = progress;
        SceneLoader.Load("Main");
        bistro.Step();
        Assert.Equal(open, OpenLevels(bistro).Count);
        Assert.Equal(30 - open, bistro.Scene.FindAll<LevelSelectionCell>().Count(c => c.lockIcon.Object.IsActive));

        bistro.Click("Endless");
        // Two seconds are more than the 1.5 of loading, so a click that wrongly got through would
        // have reached the endless level by now.
        bistro.Run(seconds: 2);

        Assert.Equal(endless ? "InfiniteLevel" : "Main", bistro.Scene.Name);
    }

    /// <summary>
    /// The rows sit on the edges of the colours: yellow up to 10, blue up to 20, red up to 30.
    /// </summary>
    [Theory]
    [InlineData(9, "Level09", "yellow"), InlineData(10, "Level10", "yellow"), InlineData(11, "Level11", "blue")]
    [InlineData(20, "Level20", "blue"), InlineData(21, "Level21", "red"), InlineData(30, "Level30", "red")]
    public void A_cell_shows_its_level_s_name_and_colour_and_leads_to_it(int level, string name, string colour)
    {
        using var bistro = Load(Quiet, "Main");
        // Locked cells have no active button, so all levels are opened before the click.
        bistro.The<GameGlobalSetting>().SetLevelIndexMax();
        SceneLoader.Load("Main");
        bistro.Step();
        var cell = bistro.Scene.FindAll<LevelSelectionCell>()[level - 1];
        Assert.Equal((name, $"ui/table-{colour}"), (cell.levelName.Value, cell.levelSelectionIcon.Sprite!.Name));

        bistro.Click(cell.selectLevelBtn);
        bistro.RunUntilScene(name);

        Assert.True(bistro.Shows($"Level {level}"));
    }

    [Fact]
    public void The_quit_button_quits()
    {
        using var bistro = Load(Quiet, "Main");
        Assert.False(bistro.Runtime.HasQuit);
        bistro.Click("Quit");
        Assert.True(bistro.Runtime.HasQuit);
    }

    /// <summary>
    /// A level counts as open if its button is active; the result keeps the order of the cells.
    /// </summary>
    static List<string> OpenLevels(TestBistro bistro) => bistro.Scene.FindAll<LevelSelectionCell>()
        .FindAll(cell => cell.selectLevelBtn.Object.IsActive).ConvertAll(cell => cell.levelName.Value);
}
