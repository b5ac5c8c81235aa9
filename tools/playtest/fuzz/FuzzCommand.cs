/*
 * Runs one fuzz sitting per seed through the workers and turns the results into a report and an
 * exit code. Create ties the seeds option to Workers.Run, whose results Report sums, prints and
 * judges. PrintCoverage only lays out the summed counts.
 */
using System.CommandLine;

namespace LumoBistro.Playtest;

static class FuzzCommand
{
    /// <summary>A short run may miss a rare situation by chance. One of this length has no such excuse.</summary>
    const double HoursToReachEverything = 100;

    const int LineWidth = 120;
    const int MostFailuresShown = 10;

    /// <summary>
    /// The last function makes a failed result from a seed and a reason. It adds nothing to the
    /// hours or the coverage.
    /// </summary>
    public static readonly Workers<int, FuzzResult> Workers =
        new("fuzz-worker", FuzzRun.Of, (seed, why) => new(seed, Seconds: 0, Reached: [], why));

    public static Command Create()
    {
        var seeds = NumberRange.SeedsOption();
        var command = new Command("fuzz", "Mix real play with hostile input and check every frame") { seeds };
        command.SetAction(given => Report(Workers.Run(given.GetRequiredValue(seeds))));
        return command;
    }

    static int Report(FuzzResult[] results)
    {
        // Counts of 0 are summed too, so a total of 0 marks a situation that was looked out for
        // and never reached.
        var totals = results.SelectMany(run => run.Reached)
            .AggregateBy(count => count.Key, 0, (sum, count) => sum + count.Value)
            .ToList();
        PrintCoverage(totals);

        var failures = results.Where(run => run.Failure is not null).ToList();
        foreach (var run in failures.Take(MostFailuresShown))
            Console.WriteLine($"FAILED {run.Failure}\n  playtest fuzz --seeds {run.Seed}");

        var hours = results.Sum(run => run.Seconds) / 3600;
        var unreached = totals.Where(total => total.Value == 0).ToList();
        // Below 100 hours, or 360000 seconds over all runs, unreached situations do not affect the
        // exit code.
        List<KeyValuePair<string, int>> missed = hours < HoursToReachEverything ? [] : unreached;
        foreach (var situation in missed) Console.WriteLine($"MISSED {situation.Key}");

        Console.WriteLine(
            $"{results.Length} runs, {hours:0.0} hours of game time, {failures.Count} failed; "
            + $"{totals.Count - unreached.Count} of {totals.Count} situations reached");
        return failures.Count == 0 && missed.Count == 0 ? 0 : 1;
    }

    static void PrintCoverage(IEnumerable<KeyValuePair<string, int>> totals)
    {
        var sections =
            from total in totals
            orderby total.Key
            let name = total.Key.Split(": ", 2)
            group $"{total.Value,8} {name[1]}" by name[0];
        foreach (var section in sections)
        {
            Console.WriteLine(section.Key);
            var width = section.Max(cell => cell.Length);
            // A widest cell of 40 characters gives 120 / 40 = 3 cells a row. It must not exceed
            // 120, since Chunk rejects a size of 0.
            foreach (var row in section.Chunk(LineWidth / width))
                Console.WriteLine(string.Concat(row.Select(cell => cell.PadRight(width))).TrimEnd());
        }
        Console.WriteLine();
    }
}
