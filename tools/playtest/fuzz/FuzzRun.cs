namespace LumoBistro.Playtest;

/// <summary>
/// One sitting, from the menu on. Each round is some minutes of changing moods, after which the input turns
/// friendly and the steady player has to bring whatever level is open to an end.
/// </summary>
public sealed class FuzzRun
{
    const int Rounds = 3;
    const double LongestLevel = 3600;

    readonly Runtime _game;
    readonly Random _random;
    readonly Coverage _coverage = new();
    readonly Referee _referee;
    readonly Vandal _vandal;
    SteadyPlayer _player = new();

    FuzzRun(Runtime game, int seed)
    {
        (_game, _random) = (game, new Random(seed));

        // As if from a saved game, so that late levels are reached too.
        SavedPreferences.LevelIndex = _random.Next(1, Match.LastLevel + 2);
        SceneLoader.Load(SceneNameConstant.MAIN);
        _referee = new Referee(game, _coverage);
        _vandal = new Vandal(game, _random, _coverage);
    }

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
        for (var end = Clock.UnscaledTime + _random.Next(60, 400); Clock.UnscaledTime < end;)
            Indulge(Mood.Pick(_random));
        FinishLevel();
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
                if (mood.Serves) _player.Step();
                _vandal.Act(mood.PranksPerSecond);
                if (level.IsAboutToEnd) _vandal.Ambush();
            }
            Step(mood.NextFrame(_random));
        }
    }

    void FinishLevel()
    {
        _vandal.LetGo();
        for (var calm = Clock.UnscaledTime + 3; Clock.UnscaledTime < calm;) Step(Headless.Frame);

        _player = new SteadyPlayer();
        var deadline = Clock.UnscaledTime + LongestLevel;
        while (_referee.Level is not null && Headless.Ending == Ending.None)
        {
            BrokenRuleException.Require(Clock.UnscaledTime < deadline, "the steady player cannot end the level");
            _player.Step();
            Step(Headless.Frame);
        }
    }

    void Step(double seconds)
    {
        var scene = _game.Scene;
        if (seconds > Clock.LongestFrame) _coverage.Count("input: stall");
        _game.Step(seconds);
        _referee.CheckFrame();
        if (_game.Scene != scene) _player = new SteadyPlayer();
    }
}
