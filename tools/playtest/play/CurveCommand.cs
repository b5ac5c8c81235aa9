/*
 * Plays the campaign with four line-ups, prints a Markdown table with one row per level, judges
 * each line-up against its targets and writes the plot. Measure does this in that order and leaves
 * the games and the verdicts to PlayCommand. Its result becomes the exit code: 0 if no run failed
 * and no target was missed, otherwise 1.
 */
using System.CommandLine;

namespace LumoBistro.Playtest;

/// <summary>Measures the whole campaign, for the table and the plot of <c>docs/levels.md</c>.</summary>
static class CurveCommand
{
    public static Command Create()
    {
        var plot = new Argument<string>("FILE") { Description = "Where to write the plot, as SVG" };
        var seeds = NumberRange.SeedsOption();
        var command = new Command("curve", "Set every player on the campaign, and plot its difficulty")
        {
            plot, seeds,
        };
        command.SetAction(given => Measure(given.GetRequiredValue(seeds), given.GetRequiredValue(plot)) ? 0 : 1);
        return command;
    }

    static bool Measure(int[] seeds, string plotPath)
    {
        var levels = Match.AllLevels;
        // The player without the shop has no target below this range or on the endless level, so
        // those games are not played.
        var shopLevels = levels.Where(level => level is >= Targets.FirstToNeedTheShop and <= Match.LastLevel);
        MatchResult[][] players =
        [
            PlayCommand.Play(levels, PlayerKind.Steady, seeds),
            PlayCommand.Play(shopLevels, PlayerKind.Steady, seeds, shops: false),
            PlayCommand.Play(levels, PlayerKind.Novice, seeds),
            PlayCommand.Play(levels, PlayerKind.Idle, seeds),
        ];
        var tallies = Array.ConvertAll(players, Tally.ByLevel);
        // Taken by position, so this order has to match that of the players above.
        var (steady, noShop, novice, idle) = (tallies[0], tallies[1], tallies[2], tallies[3]);

        Console.WriteLine(
            "| Level | Steady wins | Hearts lost | Closest call | Median | Longest "
            + "| No-shop wins | Novice wins | Idle wins |\n|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var (number, level) in steady)
        {
            // The no-shop tallies lack some levels, hence the lookup that may give null, which
            // prints as an empty cell.
            Console.WriteLine(
                $"| {Match.NameOf(number)} | {level.Wins} | {level.HeartsLost:0.00} | {level.LowestBar:0%} "
                + $@"| {level.Median:m\:ss} | {level.Longest:m\:ss} "
                + $"| {noShop.GetValueOrDefault(number)?.Wins} | {novice[number].Wins} | {idle[number].Wins} |");
        }
        Console.WriteLine();

        // Every player's verdicts are printed, also after one has missed a target.
        var isAllMet = true;
        // The &= operator calls Judge even when the flag is already false, where && would skip it.
        foreach (var results in players) isAllMet &= PlayCommand.Judge(results);
        File.WriteAllText(plotPath, CurvePlot.Draw(steady, novice));
        return isAllMet;
    }
}
