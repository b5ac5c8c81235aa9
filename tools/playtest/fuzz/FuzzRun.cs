using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>
/// One sitting, from the menu on. Each round is some minutes of changing moods, after which the input turns
/// friendly and the steady player has to bring whatever level is open to an end.
/// </summary>
sealed class FuzzRun
{
    const int Rounds = 2;
    const double LongestLevel = 3600;
    const int FramesPerPicture = 50;

    readonly Runtime _game;
    readonly Random _random;
    readonly Coverage _coverage = new();
    readonly Referee _referee;
    readonly Vandal _vandal;
    SteadyPlayer _player = new();
    Aim _aim;

    FuzzRun(Runtime game, int seed)
    {
        (_game, _random) = (game, new Random(seed));

        // As if from a saved game, so that late levels are reached too. About half the sittings have won them all.
        SavedPreferences.LevelIndex = Math.Min(_random.Next(1, 2 * Match.LastLevel), Match.LastLevel + 1);
        SceneLoader.Load(SceneNameConstant.MAIN);
        _referee = new Referee(game, _coverage);
        _vandal = new Vandal(game, _random, _coverage);
    }

    /// <summary>Left to itself the steady player would win nearly every level.</summary>
    enum Aim { Win, Lose, LoseWithTheLastGuest }

    public static FuzzResult Of(int seed)
    {
        using var game = Headless.Start(SceneNameConstant.MAIN, seed);
        var run = new FuzzRun(game, seed);
        string? failure = null;
        try
        {
            for (var round = 0; round < Rounds; round++) run.PlayRound();
        }
        catch (Exception e)
        {
            failure = $"in {game.Scene.Name} at {Clock.RealTime:0.00} s: {(e is BrokenRuleException ? e.Message : e)}";
        }
        return new(seed, Clock.GameTime, run._coverage.Counts, failure);
    }

    void PlayRound()
    {
        for (var end = Clock.UnscaledTime + _random.Next(60, 1200); Clock.UnscaledTime < end;)
            Indulge(Mood.Pick(_random));

        _vandal.LetGo();
        Rest(seconds: 3);
        if (_referee.Level is null) return;
        FinishLevel();
        LeaveEndPanel();
    }

    void Indulge(Mood mood)
    {
        _player = new SteadyPlayer();
        for (var end = Clock.UnscaledTime + mood.Seconds; Clock.UnscaledTime < end;)
        {
            if (_referee.Level is not { } level || Headless.Ending != Ending.None)
            {
                _vandal.Act(pranksPerSecond: 4);
            }
            else
            {
                // Even a player who has given up closes the panels, or the guests would never run out of patience.
                if (mood.Serves && (Clock.TimeScale == 0 || IsWorthServing(level))) _player.Step();
                _vandal.Act(mood.PranksPerSecond);
                if (level.IsAboutToEnd) _vandal.Ambush();
            }
            Step(mood.NextFrame(_random));
        }
    }

    bool IsWorthServing(LevelReferee level) => _aim switch
    {
        Aim.Lose => false,
        Aim.LoseWithTheLastGuest => !level.IsDoorClosed || level.Groups > level.Hearts,
        _ => true,
    };

    void FinishLevel()
    {
        _player = new SteadyPlayer();
        for (var deadline = Clock.UnscaledTime + LongestLevel; Headless.Ending == Ending.None;)
        {
            Require(Clock.UnscaledTime < deadline, "the steady player cannot end the level");
            _player.Step();
            Step(Headless.Frame);
        }
        _coverage.Count("Endings: reached by the steady player alone");
    }

    void LeaveEndPanel()
    {
        Rest(seconds: 1);
        var scene = _game.Scene;
        string[] waysOut = Headless.Ending == Ending.Won ? ["Next", "Restart", "Menu"] : ["Restart", "Menu"];
        var wayOut = waysOut[_random.Next(waysOut.Length)];
        Vandal.Press(wayOut);
        Rest(seconds: 0.1);
        Require(_game.Scene != scene, $"{wayOut} on the end panel leads nowhere");
    }

    void Rest(double seconds)
    {
        for (var end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end;) Step(Headless.Frame);
    }

    void Step(double seconds)
    {
        var scene = _game.Scene;
        _game.Step(seconds);
        _referee.CheckFrame();
        _coverage.Track("Input: stall", seconds > 1);
        _coverage.Track("Input: frame of no length", seconds == 0);

        // Poses and texts are only worked out when they are drawn, and may throw like anything else.
        if (_random.Next(FramesPerPicture) == 0) _game.Draw(BlankFont.Shared);

        if (_game.Scene == scene) return;
        _player = new SteadyPlayer();
        _aim = (Aim)_random.Next(Enum.GetValues<Aim>().Length);
    }
}
