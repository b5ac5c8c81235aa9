/*
 * Plays one game to its end and sums it up as a MatchResult. Play starts the level's scene with
 * the seed, and PlayOut then takes turns between a step of the player and a frame of the game,
 * until an ending shows or the time limit is reached. A game that throws or hangs still gives a
 * result, with the reason in Failure. The match can also write the command that repeats it.
 */
namespace LumoBistro.Playtest;

/// <summary>One player on one level with one seed.</summary>
public sealed record Match(int Level, PlayerKind Player, int Seed, bool Shops)
{
    public const int LastLevel = SceneNameConstant.LAST_LEVEL;

    /// <summary>The number that stands for the endless level.</summary>
    public const int Endless = LastLevel + 1;

    /// <summary>
    /// Compared with Clock.UnscaledTime, whereas the Seconds of the result come from
    /// Clock.GameTime.
    /// </summary>
    const double HangsAfterSeconds = 3600;

    /// <summary>The campaign, and then the endless level.</summary>
    public static IEnumerable<int> AllLevels => Enumerable.Range(1, Endless);

    public static string NameOf(int level) => level == Endless ? "endless" : $"{level}";

    /// <summary>The player as the command line names it.</summary>
    public string Who() => Player.ToString().ToLowerInvariant() + (Shops ? "" : " --no-shop");

    /// <summary>
    /// Level 21 with seed 3 and a steady player kept from the shop gives "playtest play --level 21
    /// --player steady --no-shop --seeds 3".
    /// </summary>
    public string CommandLine() => CommandLine(NameOf(Level), $"{Seed}");

    /// <summary>The command that sets this match's player on other levels and seeds.</summary>
    public string CommandLine(string levels, string seeds) =>
        $"playtest play --level {levels} --player {Who()} --seeds {seeds}";

    public MatchResult Play()
    {
        try
        {
            var scene = Level == Endless ? SceneNameConstant.INFINITE : SceneNameConstant.OfLevel(Level);
            // Disposed as PlayOut returns, so PlayOut has to read all its figures from the running
            // game.
            using var game = Headless.Start(scene, Seed);
            return PlayOut(game);
        }
        catch (Exception e)
        {
            // The figures keep their defaults here, so Failure is what marks the run. An
            // AssetException gives its message alone, others their stack trace too.
            return new MatchResult(this) { Failure = e is AssetException ? e.Message : e.ToString() };
        }
    }

    MatchResult PlayOut(Runtime game)
    {
        Player player = Player switch
        {
            PlayerKind.Steady => new SteadyPlayer(Shops),
            PlayerKind.Novice => new NovicePlayer(),
            _ => new IdlePlayer(),
        };
        var health = PlayerHealthManager.GetInstance();
        // Noted before the first step, since hearts lost and purchases are differences from the
        // start.
        var (hearts, owned) = (health.Health, game.Scene.FindAll<BuyAble>().Count);
        // Inactive bars are fetched too, so that one which is hidden now counts once it shows.
        var bars = game.Scene.FindAllIncludingInactive<Slider>();
        // Stays at 1, a full bar, if no active bar ever falls below it.
        var lowestBar = 1f;
        while (Headless.Ending == Ending.None && Clock.UnscaledTime < HangsAfterSeconds)
        {
            player.Step();
            game.Step(Headless.Frame);
            foreach (var bar in bars)
                if (bar.Object.IsActive) lowestBar = Math.Min(lowestBar, bar.NormalizedValue);
        }
        return new MatchResult(this)
        {
            Ending = Headless.Ending,
            Failure = Headless.Ending == Ending.None ? "no end panel after an hour" : null,
            Seconds = Clock.GameTime,
            HeartsLost = hearts - health.Health,
            LowestBar = lowestBar,
            Score = LevelManager.GetInstance().GetScore(),
            Purchases = game.Scene.FindAll<BuyAble>().Count - owned,
        };
    }
}
