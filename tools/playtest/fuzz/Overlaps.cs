/*
 * Counts coincidences in one level, such as a button clicked while a panel moves or a level
 * decided during such a move. The constructor defines the moments, registers the situations to
 * look out for and hooks a counter into the buttons. From then on clicks are counted as they
 * happen, while CountFrame adds endings and the rest once a frame. CountFrame also keeps
 * _hasEnded, which stops an ending from being counted again on the next frame.
 */
namespace LumoBistro.Playtest;

/// <summary>Counts one level's ending, and the things that happened in the middle of one another.</summary>
sealed class Overlaps
{
    /// <summary>What is left of a guest two or three tenths of a second before it is gone.</summary>
    const float LastTrace = 0.0002f;

    readonly LevelReferee _level;
    readonly Panels _panels;
    readonly FloorCensus _floor;
    readonly Coverage _coverage;
    readonly Moment[] _panelMoves;
    Moment? _moveOfLastFrame;
    bool _wasDoorClosed;
    bool _hasEnded;

    public Overlaps(LevelReferee level, Panels panels, FloorCensus floor, Coverage coverage)
    {
        (_level, _panels, _floor, _coverage) = (level, panels, floor, coverage);
        Moment pauseOpens = new("as the pause panel opens", () => panels.Pause.IsOpening);
        Moment pauseCloses = new("as the pause panel closes", () => panels.Pause.IsClosing);
        Moment shopOpens = new("as the shop opens", () => panels.Shop.IsOpening);
        Moment shopCloses = new("as the shop closes", () => panels.Shop.IsClosing);
        Moment gameOverOpens = new("as the game-over panel opens", () => panels.GameOver.IsOpening);
        Moment completionOpens = new("as the completion panel opens", () => panels.Completion.IsOpening);
        // The field is read at each call, so clicks after the ending has been noted no longer
        // match.
        Moment levelEnds = new("as the last guest fades", () => !_hasEnded && level.HasTheLastGuestFadedTo(LastTrace));
        _panelMoves = [pauseOpens, pauseCloses, shopOpens, shopCloses];

        // Not every pair can happen: Pause and Shop lie under the overlay for as long as the pause panel closes.
        CountClicks("Pause", pauseOpens, shopOpens, shopCloses, gameOverOpens, levelEnds);
        CountClicks("Shop", pauseOpens, shopOpens, shopCloses, gameOverOpens, levelEnds);
        CountClicks("Restart", pauseOpens, pauseCloses, gameOverOpens, completionOpens, levelEnds);
        CountClicks("Resume", pauseOpens, pauseCloses);
        CountClicks("Close", shopOpens, shopCloses);
        // Listed with 0 up front, so that a combination that never occurs still shows up in the
        // counts.
        foreach (var move in _panelMoves)
        {
            coverage.Expect($"Endings: won {move.Name}");
            coverage.Expect($"Endings: lost {move.Name}");
        }
    }

    public void CountFrame()
    {
        var (isWon, isLost) = (_level.IsWon, _panels.GameOver.IsShown);
        _coverage.Track("Endings: won", isWon);
        _coverage.Track("Endings: lost", isLost);
        _coverage.Track("Endings: lost with the last guest", isLost && _level.IsDoorClosed && _floor.IsDeserted);
        // Uses the move seen one frame earlier, so this must come before that field is renewed. A
        // win in the frame after the shop was seen opening counts as "won as the shop opens".
        if (!_hasEnded && (isWon || isLost) && _moveOfLastFrame is { } move)
            _coverage.Count($"Endings: {(isWon ? "won" : "lost")} {move.Name}");
        _hasEnded = isWon || isLost;
        // With two moves at once the first in the array is kept. Null means that no panel moves.
        _moveOfLastFrame = Array.Find(_panelMoves, moment => moment.IsNow());

        // True only in the frame in which the sign turns to closed.
        var doorCloses = _level.IsDoorClosed && !_wasDoorClosed;
        _wasDoorClosed = _level.IsDoorClosed;
        _coverage.Track("Overlaps: door closed as a panel moves", doorCloses && _panels.IsOneMoving);
        _coverage.Track("Overlaps: paused with a group in the air", _panels.Pause.IsShown && _floor.IsAGroupCarried);
    }

    /// <summary>Counts the clicks that really reach a button, as things stood just before each.</summary>
    void CountClicks(string name, params Moment[] moments)
    {
        string Situation(Moment moment) => $"Overlaps: {name} clicked {moment.Name}";
        void Count()
        {
            // Several moments may hold at once, and each is counted.
            foreach (var moment in moments.Where(moment => moment.IsNow())) _coverage.Count(Situation(moment));
        }

        foreach (var moment in moments) _coverage.Expect(Situation(moment));
        // Inactive buttons are hooked too, as their panel may open later. Count comes first in the
        // chain, so it judges the moments before the button's own handler can change them.
        foreach (var button in Scene.Active.FindAllIncludingInactive<Button>())
            if (button.Object.Name == name) button.OnClick = Count + button.OnClick;
    }

    sealed record Moment(string Name, Func<bool> IsNow);
}
