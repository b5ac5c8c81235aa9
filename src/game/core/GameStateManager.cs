namespace LumoBistro.Game;

/// <summary>Whether the level runs, is paused, is winding down or has ended, and with that the game's clock.</summary>
/// <remarks>A level that is won has no state of its own: it is a finished level that stays paused for good.</remarks>
public sealed partial class GameStateManager : SingletonBase<GameStateManager>
{
    public Text levelTargetTipText = null!;

    /// <summary>What the door's sign shows once no more guests are let in.</summary>
    public Sprite closeBox = null!;

    readonly List<GameState> _gameEndStates = [GameState.GameOver, GameState.LevelFinish];
    GameState _currentGameState;
    GameState _stateBeforePause;

    /// <summary>The level is won, lost or being restarted, and nothing may pause, resume or end it again.</summary>
    bool _isDecided;

    /// <summary>The level is lost or is being restarted.</summary>
    public static event Action? OnGameOver;

    /// <summary>The state underneath any pause. What is set during a pause holds when it ends.</summary>
    GameState PlayState
    {
        get => IsGamePaused() ? _stateBeforePause : _currentGameState;
        set
        {
            if (IsGamePaused()) _stateBeforePause = value;
            else _currentGameState = value;
        }
    }

    public bool IsGamePaused() => _currentGameState == GameState.Pause;

    public bool IsGameOver() => _currentGameState == GameState.GameOver;

    /// <summary>No more groups may come. That holds too while the pause panel closes with the clock running.</summary>
    public bool IsEndGame() => _gameEndStates.Contains(Clock.TimeScale > 0 ? PlayState : _currentGameState);

    /// <summary>Stops the clock at once or, with the pause panel, when that has grown to full size.</summary>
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

    /// <summary>The level is lost from this moment, although its clock runs on until the panel has opened.</summary>
    public void ShowGameOver()
    {
        if (_isDecided) return;
        Decide();
        OpenGameOverPanel().OnComplete(() =>
        {
            if (IsGameOver()) return; // Restarted meanwhile, and the new level needs the clock.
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
            levelTargetTipText.Value = "尽可能获取更多分数"; // Score as much as you can.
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

    /// <summary>Closes the door. The level is won when the guests inside have gone.</summary>
    void SetLevelFinishSate()
    {
        if (_isDecided) return;
        PlayState = GameState.LevelFinish;
        levelTargetTipText.Value = "完成顾客就餐"; // Finish serving the guests.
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
