/*
 * Covers a level's states: running, held behind the target, pause or shop panel, and ended by a
 * win or a loss. Load leaves a numbered level behind its target panel, while Open hands over one
 * that already runs. Panels take several frames to open and close, so many tests make a request or
 * an ending fall inside that movement. They then check that the panels, the overlay, the static
 * Clock.TimeScale and SoundManager agree, since that shared state decides whether the level goes
 * on.
 */
using LumoBistro.Game;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public class LevelStateTests
{
    /// <summary>Two for the click, and twelve for the panel to grow.</summary>
    const int FramesToOpen = 14;

    /// <summary>
    /// The target lets a test finish the level at a chosen moment by adding 1000 points.
    /// </summary>
    static readonly LevelPlan WithShop = Quiet with
    {
        Target = LevelTargetType.Score,
        TargetAmount = 1000,
        ForSale = [new(PieceKind.BushPot, FreeCorner.X, FreeCorner.Y, Price: 0)],
    };

    /// <summary>A panel, and whether it is opening or closing, at the moment when something else happens.</summary>
    public static TheoryData<string, string?> MovingPanels =>
        new() { { "Pause", null }, { "Pause", "Resume" }, { "Shop", null }, { "Shop", "Close" } };

    [Fact]
    public void Nothing_happens_behind_the_target_panel_and_the_endless_level_has_none()
    {
        // Guests are due after one second, so ten seconds without any show that the panel holds
        // back the countdown.
        var plan = WithShop with { FirstArrival = 1 };
        using (var bistro = Load(plan))
        {
            bistro.Click("Pause");
            bistro.Click("Shop");
            bistro.Run(seconds: 10);
            Assert.True(bistro.Shows("Level 2"));
            Assert.Empty(bistro.Guests);

            bistro.CloseTargetPanel();
            Assert.Equal(1, bistro.RunUntil(() => bistro.Guests.Count > 0), 0.1);
        }

        using var endless = Load(plan, "InfiniteLevel");
        Assert.Equal(1, endless.RunUntil(() => endless.Guests.Count > 0), 0.1);
        Assert.True(endless.Shows("无限模式") && endless.Shows("尽可能获取更多分数"));
        Assert.Equal(1, SavedPreferences.LevelIndex);
    }

    [Fact]
    public void A_pause_stops_the_guests_patience_and_keeps_presses_from_the_room()
    {
        using var bistro = Open(Quiet);
        var group = bistro.Admit(2);
        bistro.ClickAndSettle("Pause");

        bistro.Tap(bistro.The<TrashCan>());
        bistro.Drag(group, bistro.Tables[0]);
        bistro.Run(seconds: 100);
        bistro.ClickAndSettle("Resume");

        // Of the 60 seconds, about half a second passes outside the pause; the 100 seconds inside
        // it must not count.
        Assert.Equal(59.5, bistro.RunUntil(() => bistro.Hearts < 3), 0.2);
        Assert.Equal((0, FloorPlan.WaiterStart), (bistro.Score, bistro.The<LumoTrekker>().Transform.Position));
    }

    /// <summary>
    /// The scene is Level02, so a win offers 3: progress 1 rises to 3, and progress 9 stays.
    /// </summary>
    [Theory, InlineData(1, 3), InlineData(9, 9)]
    public void Serving_the_last_group_wins_and_unlocks_the_next_level_but_never_locks_one(int before, int after)
    {
        using var bistro = Open(OneGroup);
        SavedPreferences.LevelIndex = before;

        bistro.Win();

        Assert.Equal(after, SavedPreferences.LevelIndex);
        Assert.True(bistro.Shows($"Score {bistro.Score}"));
        AssertEndedForGood(bistro, bistro.State.gameCompleteUI);
    }

    [Fact]
    public void A_win_is_saved_before_its_panel_shows()
    {
        using var bistro = Open(OneGroup);
        // The level counts as paused as soon as it is won, 1.5 seconds before the panel, so the
        // new progress can be read while no panel is up.
        bistro.RunUntil(bistro.State.IsGamePaused);

        Assert.Equal(3, SavedPreferences.LevelIndex);
        Assert.Equal(1.5, bistro.RunUntil(() => bistro.IsWon), 0.05);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_last_heart_loses_the_level_even_if_it_goes_with_the_last_guest(bool isLastGuest)
    {
        using var bistro = Open((isLastGuest ? OneGroup : Quiet with { ArrivalInterval = 10 }) with { Hearts = 1 });
        bistro.RunUntil(() => bistro.Hearts == 0);

        Assert.Equal(3.2, bistro.RunUntil(bistro.State.IsGameOver), 0.1);
        // Gains that come after the loss must count for nothing, as the zeros below require.
        bistro.Level.AddScore(20);
        bistro.Level.AddMoney(20);

        Assert.Equal(isLastGuest, bistro.Guests.Count == 0);
        AssertEndedForGood(bistro, bistro.State.GameOverUI);
        Assert.Equal((0, 0, 2), (bistro.Score, bistro.Money, SavedPreferences.LevelIndex));
    }

    [Fact]
    public void A_whole_group_walking_out_with_the_last_heart_sounds_the_loss_once()
    {
        using var bistro = Open(Quiet with { Hearts = 1, StandingPatience = 1 });
        bistro.Admit(4);

        bistro.RunUntil(() => bistro.IsLost);

        Assert.Single(bistro.Runtime.SoundRequests, request => request.Sound == Sounds.GameOver);
    }

    [Fact]
    public void A_restart_just_as_the_game_over_panel_comes_to_rest_does_not_freeze_the_endless_level()
    {
        // The panel grows for twelve frames, so these counts put the click on both sides of its
        // coming to rest. A late stop of the clock would freeze the endless level, which has no
        // target panel whose closing could start it again.
        for (var frames = 8; frames <= 13; frames++)
        {
            using var bistro = Load(Quiet, "InfiniteLevel");
            bistro.State.ShowGameOver();
            bistro.Step(frames);

            bistro.ClickAndSettle("Restart");

            Assert.Equal((false, 1f), (bistro.IsLost, Clock.TimeScale));
        }
    }

    [Theory, MemberData(nameof(MovingPanels))]
    public void A_finish_while_a_panel_moves_is_not_lost(string opener, string? closer)
    {
        using var bistro = Open(WithShop);
        var group = bistro.Admit(1);
        SetMoving(bistro, opener, closer);

        bistro.Level.AddScore(1000);
        // A finished level must turn this group away, which the single waiting group below
        // confirms.
        bistro.Scene.FindAll<CustomerGroupSpawner>()[^1].SpawnCustomers();
        bistro.Run(seconds: 1);
        if (closer is null) bistro.ClickAndSettle(opener == "Pause" ? "Resume" : "Close");

        Assert.Equal([group], bistro.WaitingGroups);
        Assert.False(bistro.State._overLay.IsActive);
        bistro.RunUntil(() => bistro.IsWon);
    }

    [Theory, MemberData(nameof(MovingPanels))]
    public void A_level_that_ends_while_a_panel_moves_shows_only_its_end_panel(string opener, string? closer)
    {
        // The same walkout costs one heart: with one heart the level is lost, and with two it is
        // won, since the 1000 points are already in.
        foreach (var hearts in (int[])[1, 2])
        {
            // From well before the panel comes to rest until the very frame in which it does.
            for (var framesLeft = 2; framesLeft <= 13; framesLeft++)
            {
                using var bistro = Open(WithShop with { Hearts = hearts, StandingPatience = 1 });
                bistro.Admit(2);
                bistro.Level.AddScore(1000);
                bistro.RunUntil(() => bistro.Hearts < hearts);
                // Guests need three seconds to leave after the heart goes, and the level ends with
                // them.
                var fadeEnds = Clock.GameTime + 3;
                // A panel that is to close must first be opened, which takes 14 frames more. With
                // 2 frames left, an opening case starts 2 frames before the guests are gone and a
                // closing case 16.
                var lead = (framesLeft + (closer is null ? 0 : FramesToOpen)) * FrameSeconds;
                bistro.RunUntil(() => Clock.GameTime >= fadeEnds - lead);

                SetMoving(bistro, opener, closer);
                bistro.Run(seconds: 2.5);

                AssertEndedForGood(bistro, hearts == 1 ? bistro.State.GameOverUI : bistro.State.gameCompleteUI);
                Assert.False(SoundManager.IsPaused);
            }
        }
    }

    [Fact]
    public void Pauses_and_resumes_in_any_order_leave_the_level_running_or_behind_a_panel_that_closes()
    {
        // Each seed replays the same requests, so a failure can be repeated.
        for (var seed = 0; seed < 100; seed++)
        {
            using var bistro = Load(WithShop);
            var (state, shop, random) = (bistro.State, ShopSystemManager.GetInstance(), new Random(seed));
            Action[] requests =
                [state.CloseTarget, () => state.PauseGame(true), state.ResumeGame, shop.ShowShop, shop.CloseShop];
            for (var i = 0; i < 30; i++)
            {
                requests[random.Next(requests.Length)]();
                // Waits 0 to 13 frames, so requests fall in the middle of a panel's twelve, just
                // after them, or with no frame in between.
                bistro.Step(random.Next(14));
            }
            if (state.gameTargetUI.IsActive) state.CloseTarget();
            bistro.Run(seconds: 1.5);

            var closer = state.PauseGameUI.IsActive ? "Resume" : shop.shopUIPanel.IsActive ? "Close" : null;
            if (closer is not null)
            {
                Assert.Equal((true, 0f, true), (state.IsGamePaused(), Clock.TimeScale, state._overLay.IsActive));
                bistro.ClickAndSettle(closer);
            }
            Assert.Equal((false, 1f, false), (state.IsGamePaused(), Clock.TimeScale, state._overLay.IsActive));
            Assert.False(state.IsEndGame() || SoundManager.IsPaused);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_restart_from_the_pause_panel_begins_afresh_with_the_music_as_the_switch_was(bool isOn)
    {
        using var bistro = Open(Quiet);
        bistro.Drag(bistro.Admit(2), bistro.Tables[0]);
        if (!isOn) bistro.Click("Music");
        bistro.ClickAndSettle("Pause");
        Assert.True(SoundManager.IsPaused);

        bistro.ClickAndSettle("Restart");
        bistro.CloseTargetPanel();

        Assert.Equal((0, 0, 1f), (bistro.Score, bistro.Guests.Count, Clock.TimeScale));
        Assert.Equal((isOn, isOn), (bistro.State.IsMusicSwitchOn, IsMusicHeard));
        // One more click must turn the sound round, which fails if the switch and the sound came
        // apart in the restart.
        bistro.Click("Music");
        Assert.Equal(!isOn, IsMusicHeard);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Resuming_brings_the_music_back_only_if_it_is_switched_on(bool isOn)
    {
        using var bistro = Open(Quiet);
        if (!isOn) bistro.Click("Music");

        bistro.ClickAndSettle("Pause");
        bistro.ClickAndSettle("Resume");

        Assert.Equal((isOn, isOn), (IsMusicHeard, SavedPreferences.IsPlayMusic));
    }

    /// <summary>
    /// Both checks are needed: Music is null when no track is set, and a track can be set yet
    /// paused.
    /// </summary>
    static bool IsMusicHeard => SoundManager.Music is not null && !SoundManager.IsPaused;

    /// <summary>
    /// Without a closer, returns while the panel still opens. Otherwise it waits for the pause to
    /// take hold and returns just as closing begins.
    /// </summary>
    static void SetMoving(TestBistro bistro, string opener, string? closer)
    {
        bistro.Click(opener);
        if (closer is null) return;
        bistro.RunUntil(bistro.State.IsGamePaused);
        bistro.Click(closer);
    }

    /// <summary>
    /// Fires requests that could pause or resume the level and lets 0.4 seconds pass after each, so
    /// that one wrongly accepted would change the panels or the clock checked at the end. Works for
    /// either end panel.
    /// </summary>
    static void AssertEndedForGood(TestBistro bistro, SceneObject endPanel)
    {
        var (state, shop) = (bistro.State, ShopSystemManager.GetInstance());
        Action[] requests =
        [
            () => state.PauseGame(true), state.ResumeGame, shop.ShowShop, shop.CloseShop, state.ResumeGameWithOutPanel,
        ];
        foreach (var request in requests)
        {
            request();
            bistro.Run(seconds: 0.4);
        }

        SceneObject[] panels = [state.PauseGameUI, shop.shopUIPanel, state.GameOverUI, state.gameCompleteUI];
        Assert.Equal([endPanel], panels.Where(panel => panel.IsActive));
        Assert.Equal((Vector2.One, 0f), (endPanel.Transform.LocalScale, Clock.TimeScale));
        Assert.True(state._overLay.IsActive);
    }
}
