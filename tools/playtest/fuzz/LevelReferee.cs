using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks one level's clock, panels and ending after each frame.</summary>
sealed class LevelReferee(Coverage coverage)
{
    /// <summary>The longest that a stopped clock may wait for its panel: the target panel's entrance.</summary>
    const double PanelDelay = 2.3;

    /// <summary>A panel's growing or shrinking, with a longest frame at each end.</summary>
    const double PanelMove = GameStateManager.PanelSeconds + 2 * Clock.LongestFrame;

    static readonly string[] WaysOn = ["Start", "Resume", "Close", "Next", "Restart"];

    readonly GameStateManager _state = GameStateManager.GetInstance();
    readonly PlayerHealthManager _health = PlayerHealthManager.GetInstance();
    readonly SceneObject? _shop = Scene.Active.Find<ShopSystemManager>()?.shopUIPanel;
    readonly FloorCensus _floor = new();
    readonly Ledger _ledger = new(coverage);
    readonly Spell _stuck = new(), _pausedButRunning = new(), _openButRunning = new(), _heartless = new();
    bool _hadPanel;
    bool _hasEnded;

    public bool IsWon => _health.Health > 0 && _floor.IsDeserted && !_state.GameOverUI.IsActive;

    public bool IsAboutToEnd => (_health.Health == 0 || _state.IsEndGame()) && _floor.IsAGuestAlmostGone;

    bool IsShopShown => _shop is { IsActive: true };

    public void CheckFrame()
    {
        _floor.Check();
        _ledger.Check();
        CheckClock();
        CheckEnding();
        CountOverlaps();
    }

    /// <summary>To be called on the old level's referee once the new level is up.</summary>
    public void CheckRestart() => Require(
        GameStateManager.GetInstance().IsMusicSwitchOn == _state.IsMusicSwitchOn,
        "a restart changed the music switch");

    void CheckClock()
    {
        var runs = Clock.TimeScale > 0;
        var isPanelShown = _state.PauseGameUI.IsActive || IsShopShown;
        Require(runs || _state.IsGamePaused() || _state.IsGameOver(), "the clock stands although the level is on");
        Require(!(_state.PauseGameUI.IsActive && IsShopShown), "the shop and the pause panel are both open");
        Require(
            _stuck.Seconds(!runs && !WaysOn.Any(name => Buttons.Find(name) is not null)) < PanelDelay,
            "the clock stands with no panel that leads on");
        Require(_pausedButRunning.Seconds(runs && _state.IsGamePaused()) < PanelMove, "paused, but the clock runs");
        Require(_openButRunning.Seconds(runs && isPanelShown) < 3 * PanelMove, "the clock runs behind a panel");
    }

    void CheckEnding()
    {
        var (isLost, isComplete) = (_state.GameOverUI.IsActive, _state.gameCompleteUI.IsActive);
        var hasEnded = isLost || isComplete;
        Require(!isComplete || IsWon, "a level that was not won shows the completion panel");
        Require(!isLost || _health.Health == 0, "game over with hearts left");
        Require(hasEnded || !_hasEnded, "an end panel went away");
        Require(!hasEnded || !(_state.PauseGameUI.IsActive || IsShopShown), "another panel is up beside the end panel");
        Require(_heartless.Seconds(_health.Health == 0 && Clock.TimeScale > 0) < 5, "play goes on without hearts");
        if (hasEnded && !_hasEnded) coverage.Count(isLost ? "ending: lost" : "ending: won");
        _hasEnded = hasEnded;
    }

    void CountOverlaps()
    {
        var hasPanel = _state.PauseGameUI.IsActive || IsShopShown;
        var isLost = _state.GameOverUI.IsActive;
        var isComplete = Clock.TimeScale == 0 && !hasPanel && !_state.gameTargetUI.IsActive && !isLost;
        coverage.Track("overlap: lost under a moving panel", _hadPanel && isLost);
        coverage.Track("overlap: won under a moving panel", _hadPanel && isComplete);
        coverage.Track("overlap: lost with the last guest", isLost && _floor.IsDeserted);
        coverage.Track("overlap: panel moves in a finished level", hasPanel && _state.IsEndGame());
        coverage.Track("overlap: pause with a group in the air", hasPanel && _floor.IsAGroupCarried);
        coverage.Track("panel: pause", _state.PauseGameUI.IsActive);
        coverage.Track("panel: shop", IsShopShown);
        _hadPanel = hasPanel;
    }
}
