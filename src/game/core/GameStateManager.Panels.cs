namespace LumoBistro.Game;

// The target, pause, game-over and completion panels.
public sealed partial class GameStateManager
{
    /// <summary>How long the pause panel, the game-over panel and the shop take to grow or shrink.</summary>
    public const float PanelSeconds = 0.2f;

    /// <summary>Dims the room and the HUD behind a panel, and takes the presses meant for them.</summary>
    public SceneObject _overLay = null!;

    public SceneObject PauseGameUI = null!;
    public SceneObject GameOverUI = null!;
    public SceneObject gameCompleteUI = null!;

    // The target panel. Its background slides from originalPos, off screen, to the height of endPos.
    public SceneObject gameTargetUI = null!;
    public AnchoredRect gameTargetBg = null!;
    public Vector2 originalPos;
    public Vector2 endPos;
    public Text targetInfoText = null!;
    public Text levelNameText = null!;

    /// <summary>The pause panel or the shop, whichever was last let onto the screen.</summary>
    SceneObject? _pausingPanel;

    /// <summary>The pause panel stands still at full size. Only then can it be closed, so it closes once.</summary>
    bool _isPausePanelOpen;

    bool _isTargetClosing;

    /// <summary>
    /// Switches a pausing panel on, unless one is still on screen or the level has ended. With one at a time, every
    /// pause has exactly one resume, and no panel is caught half-grown when another stops the clock.
    /// </summary>
    public bool TryShowPanel(SceneObject panel)
    {
        if (_isDecided || _pausingPanel is { IsSwitchedOn: true }) return false;
        _pausingPanel = panel;
        panel.SetActive(true);
        return true;
    }

    public void CloseTarget()
    {
        if (_isTargetClosing || !gameTargetUI.IsSwitchedOn) return;
        _isTargetClosing = true;
        gameTargetBg.SlideYTo(originalPos.Y, 0.8f).Unscaled().OnComplete(() =>
        {
            gameTargetUI.SetActive(false);
            ResumeGameWithOutPanel();
        });
    }

    /// <summary>Closes the pause panel. The clock runs at once, but the room takes no taps until it has gone.</summary>
    public void ResumeGame()
    {
        if (_isDecided || !_isPausePanelOpen) return;
        _isPausePanelOpen = false;
        Clock.TimeScale = 1;
        PauseGameUI.Transform.ScaleTo(Vector2.Zero, PanelSeconds).OnComplete(() =>
        {
            PauseGameUI.SetActive(false);
            ResumeGameWithOutPanel();
        });
        if (_isMusicBtnOn) ResumeSound();
    }

    async Flow ShowGameTarget()
    {
        gameTargetUI.SetActive(true);
        targetInfoText.Value = levelTargetTipText.Value = LevelManager.GetInstance().GetLevelTarget().levelDescription;
        gameTargetBg.AnchoredPosition = originalPos;
        levelNameText.Value = $"Level {Scene.Active.BuildIndex}";
        await Delay.UnscaledTime(0.8f);
        gameTargetBg.SlideYTo(endPos.Y, 1.2f).Eased(Ease.OutBack).Unscaled();
    }

    void OpenPausePanel()
    {
        if (!TryShowPanel(PauseGameUI)) return;
        GlideTools.GrowIn(PauseGameUI, PanelSeconds).OnComplete(() =>
        {
            _isPausePanelOpen = true;
            PauseGame(isShowPauseMenu: false);
        });
        PauseSound();
    }

    void DismissPanel()
    {
        // The pause panel silences everything as soon as it starts to open.
        if (PauseGameUI.IsSwitchedOn && _isMusicBtnOn) ResumeSound();
        _pausingPanel?.SetActive(false);
    }

    Tween OpenGameOverPanel() => OpenEndPanel(GameOverUI, "OverFeedback", PanelSeconds);

    async Flow ShowLevelComplete()
    {
        SaveNextLevelIndex();
        await Delay.UnscaledTime(1.5f);
        OpenEndPanel(gameCompleteUI, "VictoryMEFeedback", 0.35f).Eased(Ease.OutBack).Unscaled();
    }

    static Tween OpenEndPanel(SceneObject panel, string feedbackChild, float seconds)
    {
        panel.SetActive(true);
        panel.FindChild(feedbackChild)?.Find<FeedbackPlayer>()?.PlayAfresh();
        return GlideTools.GrowIn(panel, seconds);
    }
}
