using LumoBistro.Desktop;

namespace LumoBistro.Playtest;

/// <summary>Ten seconds of the steady player's game on one level. The seed is fixed, so it can be replayed.</summary>
sealed record Rush(string Level, int FirstStep)
{
    public const int Seed = 3, StepsASecond = 60, Steps = Seconds * StepsASecond;

    const int Seconds = 10, LongestGame = 3600;

    /// <summary>Plays every level to its end, and finds where the most is drawn while the clock runs.</summary>
    public static (Rush Rush, double Quads) FindBusiest() =>
        Enumerable.Range(1, SceneNameConstant.LAST_LEVEL).Select(SceneNameConstant.OfLevel)
            .Append(SceneNameConstant.INFINITE).Select(BusiestOf).MaxBy(found => found.Quads);

    /// <summary>Goes from whatever scene is active to a level, and gives a player for it.</summary>
    public static SteadyPlayer Enter(Runtime game, string level)
    {
        SceneLoader.Load(level);
        game.Step(Headless.Frame);
        return new SteadyPlayer();
    }

    /// <summary>The menu with no window, one frame in, as a probe finds it. It has had its share of the dice.</summary>
    public static Runtime StartAtMenu()
    {
        var game = Headless.Start(SceneNameConstant.MAIN, Seed);
        game.Step(Headless.Frame);
        return game;
    }

    static (Rush Rush, double Quads) BusiestOf(string level)
    {
        using var game = StartAtMenu();
        var player = Enter(game, level);
        List<int> quads = [];
        while (Headless.Ending == Ending.None && quads.Count < LongestGame)
        {
            quads.Add(Clock.TimeScale > 0 ? game.Draw(Font.Shared).Count : 0);
            for (var step = 0; step < StepsASecond; step++)
            {
                player.Step();
                game.Step(Headless.Frame);
            }
        }
        var (mean, second) = Enumerable.Range(0, quads.Count - Seconds)
            .Max(first => (quads.GetRange(first, Seconds).Average(), first));
        return (new Rush(level, second * StepsASecond), mean);
    }
}
