namespace LumoBistro.Game;

/// <summary>Whether the level runs, is paused, is winding down or has ended, and with that the game's clock.</summary>
public sealed partial class GameStateManager : SingletonBase<GameStateManager>
{
    public Text levelTargetTipText = null!;
    public Sprite closeBox = null!;

    readonly List<GameState> _gameEndStates = [GameState.GameOver, GameState.LevelFinish];
    GameState _currentGameState;
    GameState _stateBeforePause;

    /// <summary>The level is won, lost or being restarted, and nothing may pause, resume or end it again.</summary>
    bool _isDecided;

    /// <summary>The level is lost or is being restarted.</summary>
    public static event Action? OnGameOver;

    /// <summary>The state underneath any pause.</summary>
    ref GameState PlayState => ref IsGamePaused() ? ref _stateBeforePause : ref _currentGameState;

    public bool IsGamePaused() => _currentGameState == GameState.Pause;

    public bool IsGameOver() => _currentGameState == GameState.GameOver;

    /// <summary>No more groups may come. That holds too while the pause panel closes with the clock running.</summary>
    public bool IsEndGame() => _gameEndStates.Contains(Clock.TimeScale > 0 ? PlayState : _currentGameState);

    public void PauseGame(bool isShowPauseMenu)
    {
        if (isShowPauseMenu) OpenPausePanel();
        else if (!_isDecided) Pause();
    }

    public void ResumeGameWithOutPanel()
    {
        if (!_isDecided) Resume();
    }

    public void RestartGame()
    {
        SetGameOverAndEvent();
        StoreMusicSwitch();
        SceneLoader.Load(Scene.Active.BuildIndex);
        Clock.TimeScale = 1;
    }

    public void SetGameOverAndEvent()
    {
        _isDecided = true;
        _currentGameState = GameState.GameOver;
        OnGameOver?.Invoke();
    }

    public void ShowGameOver()
    {
        if (_isDecided) return;
        Decide();
        OpenGameOverPanel().OnComplete(() =>
        {
            if (IsGameOver()) return; // Restarted meanwhile.
            _overLay.SetActive(true);
            Clock.TimeScale = 0;
            OnGameOver?.Invoke();
            _currentGameState = GameState.GameOver;
        });
    }

    protected override void Enable()
    {
        _currentGameState = GameState.Normal;
        _isMusicBtnOn = true;
        Customer.OnShowGameOverUI += SetGameOver;
        CustomerSpawnManager.OnCustomerFinishSpawn += SetLevelFinishSate;
        LevelManager.OnLevelTargetFinish += SetLevelFinishSate;
        Customer.OnCustomerLeave += CheckIfLastCustomerLeave;
    }

    protected override void Start()
    {
        if (LevelManager.GetInstance().GetLevelType() == LevelType.Infinite)
        {
            levelTargetTipText.Value = "尽可能获取更多分数";
        }
        else
        {
            Pause();
            _ = ShowGameTarget();
        }
        StartMusic();
        SaveCurrentLevelIndex();
        EnableInGameDebug();
    }

    protected override void Disable()
    {
        Customer.OnShowGameOverUI -= SetGameOver;
        CustomerSpawnManager.OnCustomerFinishSpawn -= SetLevelFinishSate;
        LevelManager.OnLevelTargetFinish -= SetLevelFinishSate;
        Customer.OnCustomerLeave -= CheckIfLastCustomerLeave;
        DisableInGameDebug();
    }

    void Pause()
    {
        _overLay.SetActive(true);
        Clock.TimeScale = 0;
        _stateBeforePause = PlayState;
        _currentGameState = GameState.Pause;
    }

    void Resume()
    {
        if (!IsGamePaused()) return;
        Clock.TimeScale = 1;
        _overLay.SetActive(false);
        _currentGameState = _stateBeforePause;
    }

    /// <summary>Clears the screen for an end panel, whatever was opening or closing at that moment.</summary>
    void Decide()
    {
        _isDecided = true;
        DismissPanel();
        Resume();
    }

    void SetGameOver() => ShowGameOver();

    void SetLevelFinishSate()
    {
        if (_isDecided) return;
        PlayState = GameState.LevelFinish;
        levelTargetTipText.Value = "完成顾客就餐";
        ChangeOpenBoxClosed();
    }

    void ChangeOpenBoxClosed() =>
        Scene.Active.FindTagged(TagConstant.OPEN_BOX)?.Find<SpriteRenderer>()?.Sprite = closeBox;

    void CheckIfLastCustomerLeave()
    {
        if (_isDecided || PlayState != GameState.LevelFinish || Scene.Active.Find<Customer>() is not null) return;
        Decide();
        Pause();
        _ = ShowLevelComplete();
    }
}
