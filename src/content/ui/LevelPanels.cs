/*
 * Builds the overlay and four panels ahead of need, switched off, and stores them in the
 * GameStateManager's fields. The overlay is added first so that the panels lie over it. Each panel
 * has its own builder, which wires its buttons straight to the manager's methods or to a feedback
 * that loads a scene. The score pill and the Restart and Menu buttons are built by helpers that
 * more than one panel uses.
 */
namespace LumoBistro.Content;

/// <summary>The overlay, and the target, pause, game-over and completion panels that lie over it.</summary>
static class LevelPanels
{
    static readonly Vector2 WideButton = new(380, 92);
    static readonly Vector2 HalfButton = new(270, 92);

    public static void Add(SceneObject ui, LevelManager level, GameStateManager state)
    {
        state._overLay = ui.AddBox("Overlay", default, UiRoot.Size).SwitchedOff();
        state._overLay.Add(new Image { Color = Color.Hex(0x2b1820) with { A = 0.6f } });
        // Takes the presses that miss a panel, so that they do not reach what lies beneath.
        state._overLay.Add(new PressTarget());

        AddTarget(ui, state);
        state.PauseGameUI = AddPause(ui, state).SwitchedOff();
        state.GameOverUI = AddGameOver(ui, level, state).SwitchedOff();
        state.gameCompleteUI = AddCompletion(ui, level, state).SwitchedOff();
    }

    static void AddTarget(SceneObject ui, GameStateManager state)
    {
        var size = new Vector2(960, 580);
        // The outer object is what gets switched on and off; the panel inside it supplies the rect
        // that goes with the two positions below.
        state.gameTargetUI = ui.AddChild("TargetPanel").SwitchedOff();
        // The ribbon starts empty, and its text is handed over so that the level's name can be
        // filled in later.
        var panel = state.gameTargetUI.AddPanel("Background", size, "", out state.levelNameText);
        state.gameTargetBg = panel.Get<AnchoredRect>();
        // Just out of sight above the screen: on a UI 1080 high this is 840, which puts the
        // panel's lower edge at 550, 10 above the top edge at 540.
        state.originalPos = new Vector2(0, (UiRoot.Size.Y + size.Y) / 2 + 10);
        state.endPos = new Vector2(0, -10);

        panel.AddImage("ui/emblem-target", new Vector2(0, 120));
        state.targetInfoText = panel.AddLabel("", new Vector2(0, -45), width: 860, size: 40);
        panel.AddButton("Start", "green", "play", "Open up!", new(0, -180), WideButton, state.CloseTarget);
    }

    static SceneObject AddPause(SceneObject ui, GameStateManager state)
    {
        var panel = ui.AddPanel("PausePanel", new Vector2(700, 680), "Paused");
        panel.AddImage("ui/emblem-pause", new Vector2(0, 170));
        panel.AddButton("Resume", "green", "play", "Resume", new(0, 0), WideButton, state.ResumeGame);
        // AddButton makes a child named "Label" even for an empty caption, so the lookup finds
        // one. LiveText has to sit on that child because it looks for the Text on its own object.
        panel.AddButton("PauseMusic", "blue", "music", "", new(0, -106), WideButton, state.ToggleMusic)
            .Object.FindChild("Label")!
            .Add(new LiveText<bool>(() => state.IsMusicSwitchOn, isOn => isOn ? "Music: on" : "Music: off"));
        AddWaysOut(panel, -228, state);
        return panel;
    }

    static SceneObject AddGameOver(SceneObject ui, LevelManager level, GameStateManager state)
    {
        var panel = ui.AddPanel("GameOverPanel", new Vector2(700, 590), "Game over");
        panel.AddImage("ui/emblem-lose", new Vector2(0, 125));
        panel.AddLabel("Too many guests walked out.", new Vector2(0, 0), 600, Ui.BodyText);
        AddScore(panel, -76, level);
        AddWaysOut(panel, -184, state);
        panel.AddChild("OverFeedback").AddFeedback(Sounds.GameOver);
        return panel;
    }

    static SceneObject AddCompletion(SceneObject ui, LevelManager level, GameStateManager state)
    {
        var panel = ui.AddPanel("CompletionPanel", new Vector2(700, 700), "Level complete!");
        var emblem = new Vector2(0, 165);
        // Scaled sets the scale and does not multiply it, so 64 replaces the one that AddEffect
        // gave.
        AddEffect(panel, emblem, new SpinAnimation(Art.Get("ui/rays"), degreesPerSecond: 14)).Object.Scaled(64);
        var confetti = AddEffect(panel, emblem, new BurstAnimation(
            Art.Get("effects/confetti"), count: 70, reach: 7, seconds: 2.2f,
            Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink));
        panel.AddImage("ui/emblem-win", emblem);
        AddScore(panel, 5, level);

        // The panel ends up with two feedback players, this one and the one AddWaysOut adds for
        // Menu, so each is passed on directly and not looked up by type.
        var next = panel.Add(new LoadNextLevel { _reelPlayer = AddSceneLoad(panel) });
        // The caption is chosen once, while the panel is built, so the level must already be the
        // active scene by then. The last level itself gets "Finish".
        var caption = Scene.Active.BuildIndex < SceneNameConstant.LAST_LEVEL ? "Next level" : "Finish";
        panel.AddButton("Next", "green", "next", caption, new(0, -112), WideButton, next.LoadNext);
        AddWaysOut(panel, -236, state);

        panel.AddChild("VictoryMEFeedback")
            .AddFeedback(Sounds.Victory, new TriggerFeedback(confetti, BurstAnimation.Fire));
        return panel;
    }

    static void AddScore(SceneObject panel, float y, LevelManager level)
    {
        var pill = panel.AddImage("ui/pill", new Vector2(0, y), new Vector2(330, 66)).Object;
        pill.AddImage("ui/star", new Vector2(-126, 3), new Vector2(46));
        // GetScore is passed as a method because the panel is built before it is shown, and the
        // score can change in between.
        pill.AddLabel("", new Vector2(20, 3), 280, Ui.BodyText).Object
            .Add(new LiveText<int>(level.GetScore, score => $"Score {score}"));
    }

    static void AddWaysOut(SceneObject panel, float y, GameStateManager state)
    {
        // Two buttons 270 wide, centred 145 to either side, leave a gap of 20 between them.
        panel.AddButton("Restart", "yellow", "restart", "Restart", new(-145, y), HalfButton, state.RestartGame);
        panel.AddButton("Menu", "cream", "home", "Menu", new(145, y), HalfButton, AddSceneLoad(panel).PlayAfresh);
    }

    static FeedbackPlayer AddSceneLoad(SceneObject panel) =>
        panel.Add(new FeedbackPlayer(new SceneLoadFeedback(SceneNameConstant.MAIN, SceneNameConstant.LOADING)));

    static Animator AddEffect(SceneObject panel, Vector2 at, IAnimation animation)
    {
        // Sprite renderers measure in room units, so the effect is scaled up to UI units; the
        // confetti's reach of 7 becomes 7 times PixelsPerUnit.
        var effect = panel.AddChild("Effect", at).Scaled(Sprite.PixelsPerUnit);
        effect.Add(new SpriteRenderer());
        // Unscaled time keeps the effect moving while the game's own clock is stopped.
        return effect.Add(new Animator(animation) { IsUnscaled = true });
    }
}
