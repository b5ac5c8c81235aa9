/*
 * Sets one kind of player on chosen levels and seeds, prints a table and judges the runs against
 * the campaign's targets. The action that Create sets up calls Play, which makes a Match for each
 * pair of level and seed and hands them to Workers. PrintTable and Judge then read the array of
 * results. CurveCommand shares Play and Judge, so a change to either also affects the curve.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace LumoBistro.Playtest;

static class PlayCommand
{
    /// <summary>
    /// The first function plays a match; the second turns a match and a reason into a result that
    /// Judge counts like a run that threw.
    /// </summary>
    public static readonly Workers<Match, MatchResult> Workers =
        new("play-worker", match => match.Play(), (match, why) => new(match) { Failure = why });

    public static Command Create()
    {
        // One token can stand for many levels, so ParseLevels reads it instead of the built-in
        // parser for arrays.
        var levels = new Option<int[]>("--level")
        {
            HelpName = "N|A-B|endless|all",
            Description = "The levels to play",
            Required = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
        };
        var player = new Option<PlayerKind>("--player")
        {
            HelpName = "steady|novice|idle",
            Description = "Who plays",
            Required = true,
        };
        var seeds = NumberRange.SeedsOption();
        var noShop = new Option<bool>("--no-shop") { Description = "Keep the steady player from buying" };

        var command = new Command("play", "Play levels and check the campaign's targets")
        {
            levels, player, seeds, noShop,
        };
        command.SetAction(given =>
        {
            var results = Play(
                given.GetRequiredValue(levels), given.GetValue(player), given.GetRequiredValue(seeds),
                shops: !given.GetValue(noShop));
            PrintTable(results);
            return Judge(results) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The level changes slowest: levels 1 and 2 with seeds 1 and 2 are lined up as 1/1, 1/2, 2/1,
    /// 2/2. Judge counts on this order when it reads the seeds off the two ends.
    /// </summary>
    public static MatchResult[] Play(IEnumerable<int> levels, PlayerKind player, int[] seeds, bool shops = true) =>
        Workers.Run([.. from level in levels from seed in seeds select new Match(level, player, seed, shops)]);

    /// <summary>Prints how one player's runs stand against the targets, and tells whether all is well.</summary>
    public static bool Judge(MatchResult[] results)
    {
        // Runs that failed with the same text are printed once, with the command of the first.
        var failures = results.Where(run => run.Failure is not null).ToList();
        foreach (var run in failures.DistinctBy(run => run.Failure))
            Console.WriteLine($"FAILED {run.Failure}\n  {run.Match.CommandLine()}");

        // Made a list because the verdicts come from lazy queries and are gone through more than
        // once below.
        var verdicts = new Targets(results).Judge().ToList();
        // Needs at least one result, all from one player. The ends give the whole seed range if
        // the seeds are consecutive, so a single seed 5 becomes 5-5.
        var (first, last) = (results[0].Match, results[^1].Match);
        var seeds = $"{first.Seed}-{last.Seed}";

        // A single level that meets its target is only counted, or there would be dozens of lines.
        foreach (var verdict in verdicts.Where(verdict => !verdict.IsMet || verdict.SpansLevels))
        {
            Console.WriteLine($"{(verdict.IsMet ? "met   " : "MISSED")} {verdict.Target}: {verdict.Measured}");
            if (!verdict.IsMet) Console.WriteLine($"  {first.CommandLine(verdict.Levels, seeds)}");
        }

        var met = verdicts.Count(verdict => verdict.IsMet);
        Console.WriteLine(
            $"{first.Who()}: {results.Length} runs, {failures.Count} hung or threw; "
            + $"{met} of {verdicts.Count} targets met");
        // With no verdicts this holds as well: a steady player without the shop on level 3 alone
        // has no target to miss, so 0 of 0 passes.
        return failures.Count == 0 && met == verdicts.Count;
    }

    /// <summary>
    /// The endless level is taken by name, not by its number. Checking the two ends of a range is
    /// enough as long as its numbers ascend. The empty array after an error is not played, since a
    /// parse error keeps the command's action from running.
    /// </summary>
    static int[] ParseLevels(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text == "all") return [.. Match.AllLevels];
        if (text == "endless") return [Match.Endless];
        if (NumberRange.Parse(text) is { } levels && levels[0] >= 1 && levels[^1] <= Match.LastLevel) return levels;
        argument.AddError($"Give --level as a number from 1 to {Match.LastLevel}, a range of them, endless or all.");
        return [];
    }

    static void PrintTable(MatchResult[] results)
    {
        Console.WriteLine("  level     wins  hearts lost  closest call  median  longest   score  bought");
        foreach (var (number, level) in Tally.ByLevel(results))
        {
            // The widths after the commas line the figures up under the heading, so the two have
            // to change together.
            Console.WriteLine(
                $"{Match.NameOf(number),7} {$"{level.Wins}/{level.Runs}",8} {level.HeartsLost,12:0.00} "
                + $@"{level.LowestBar,13:0%} {level.Median,7:m\:ss} {level.Longest,8:m\:ss} "
                + $"{level.Score,7:0} {level.Purchases,7:0.0}");
        }
        Console.WriteLine("Closest call is the least that any patience bar showed, averaged over the seeds.\n");
    }
}
