using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks one level's clock, panels, music and ending after each frame.</summary>
sealed class LevelReferee
{
    /// <summary>The longest that a stopped clock may wait for its panel: the target panel's entrance.</summary>
    const double PanelDelay = 2.3;

    /// <summary>A panel's growing or shrinking, with a longest frame at each end.</summary>
    const double PanelMove = GameStateManager.PanelSeconds + 2 * Clock.LongestFrame;

    /// <summary>Ample for the group that took the last heart to fade, and the game-over panel to grow.</summary>
    const double GameOverDelay = 5;

    static readonly string[] WaysOn = ["Start", "Resume", "Close", "Next", "Restart"];

    readonly GameStateManager _state = GameStateManager.GetInstance();
    readonly PlayerHealthManager _health = PlayerHealthManager.GetInstance();
    readonly SpriteRenderer _doorSign = Scene.Active.FindTagged(TagConstant.OPEN_BOX)!.Get<SpriteRenderer>();
    readonly Panels _panels = new();
    readonly FloorCensus _floor = new();
    readonly Spell _stuck = new(), _pausedButRunning = new(), _openButRunning = new(), _halfGrown = new();
    readonly Spell _heartless = new(), _unrewarded = new();
    readonly Listener _listener;
    readonly Ledger _ledger;
    readonly Overlaps _overlaps;
    bool _hasEnded;

    public LevelReferee(Listener listener, Coverage coverage)
    {
        _listener = listener;
        _ledger = new Ledger(_panels.Shop, coverage);
        _overlaps = new Overlaps(this, _panels, _floor, coverage);
    }

    public float Hearts => _health.Health;
    public int Groups => _floor.Groups;
    public bool IsMusicSwitchOn => _state.IsMusicSwitchOn;
    public bool IsDoorClosed => _doorSign.Sprite == _state.closeBox;

    /// <summary>By what the room shows, whatever the game makes of it.</summary>
    public bool IsWon => Hearts > 0 && IsDoorClosed && _floor.IsDeserted;

    /// <summary>From a second or so before the level is decided until its end panel stands still.</summary>
    public bool IsAboutToEnd => HasTheLastGuestFadedTo(0.05f);

    public bool HasTheLastGuestFadedTo(float alpha) => Hearts == 0
        ? _panels.GameOver.IsShown || _floor.HasAGuestFadedTo(alpha)
        : IsDoorClosed && _floor.HaveAllGuestsFadedTo(alpha);

    public void CheckFrame()
    {
        _floor.Check();
        _ledger.Check();
        CheckClock();
        CheckEnding();
        _overlaps.CountFrame();
        _panels.NoteFrame();

        // The pause panel silences the music without moving the switch.
        Require(_panels.Pause.IsShown || _listener.HearsMusic == IsMusicSwitchOn, "the music defies the switch");
    }

    void CheckClock()
    {
        var runs = Clock.TimeScale > 0;
        Require(runs || _state.IsGamePaused() || _state.IsGameOver(), "the clock stands although the level is on");
        Require(
            _stuck.Seconds(!runs && !WaysOn.Any(name => Buttons.Find(name) is not null)) < PanelDelay,
            "the clock stands with no panel that leads on");
        Require(_pausedButRunning.Seconds(runs && _state.IsGamePaused()) < PanelMove, "paused, but the clock runs");
        Require(_openButRunning.Seconds(runs && _panels.IsOneAtRest) < PanelMove, "the clock runs behind a panel");
        Require(_halfGrown.Seconds(!runs && _panels.IsOneMoving) < 2 * PanelMove, "a panel is stuck half-grown");
        Require(_panels.ShownCount <= 1, "two panels are up at once");
    }

    void CheckEnding()
    {
        var (isLost, isComplete) = (_panels.GameOver.IsShown, _panels.Completion.IsShown);
        Require(!isComplete || IsWon, "a level that was not won shows the completion panel");
        Require(!isLost || Hearts == 0, "game over with hearts left");
        Require(isLost || isComplete || !_hasEnded, "an end panel went away");
        Require(_heartless.Seconds(Hearts == 0 && Clock.TimeScale > 0) < GameOverDelay, "play goes on without hearts");
        Require(_unrewarded.Seconds(IsWon && !isComplete) < PanelDelay, "a level that was won does not end");
        _hasEnded = isLost || isComplete;
    }
}
