using System.CommandLine;

namespace LumoBistro.Playtest;

/// <summary>Measures the whole campaign, for the table and the plot of <c>docs/levels.md</c>.</summary>
static class CurveCommand
{
    public static Command Create()
    {
        var plot = new Argument<string>("FILE") { Description = "Where to write the plot, as SVG" };
        var seeds = NumberRange.SeedsOption();
        var command = new Command("curve", "Sets every player on the campaign, and plots its difficulty")
        {
            plot, seeds,
        };
        command.SetAction(given => Measure(given.GetRequiredValue(seeds), given.GetRequiredValue(plot)) ? 0 : 1);
        return command;
    }

    static bool Measure(int[] seeds, string plotPath)
    {
        var levels = Enumerable.Range(1, Match.Endless).ToList();
        MatchResult[][] players =
        [
            PlayCommand.Play(levels, PlayerKind.Steady, seeds),
            PlayCommand.Play(Enumerable.Range(21, 10), PlayerKind.Steady, seeds, shops: false),
            PlayCommand.Play(levels, PlayerKind.Novice, seeds),
            PlayCommand.Play(levels, PlayerKind.Idle, seeds),
        ];
        var tallies = Array.ConvertAll(players, Tally.ByLevel);
        var (steady, noShop, novice, idle) = (tallies[0], tallies[1], tallies[2], tallies[3]);

        Console.WriteLine(
            "| Level | Steady wins | Hearts lost | Closest call | Median | Longest "
            + "| No-shop wins | Novice wins | Idle wins |\n|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var (number, level) in steady)
        {
            Console.WriteLine(
                $"| {Match.NameOf(number)} | {level.Wins} | {level.HeartsLost:0.00} | {level.LowestBar:0%} "
                + $@"| {level.Median:m\:ss} | {level.Longest:m\:ss} "
                + $"| {noShop.GetValueOrDefault(number)?.Wins} | {novice[number].Wins} | {idle[number].Wins} |");
        }
        Console.WriteLine();

        var isSound = players.Count(PlayCommand.Judge) == players.Length;
        File.WriteAllText(plotPath, CurvePlot.Draw(steady, novice));
        return isSound;
    }
}
