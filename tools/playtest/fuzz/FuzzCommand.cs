using System.CommandLine;

namespace LumoBistro.Playtest;

static class FuzzCommand
{
    public static readonly Workers<int, FuzzResult> Workers =
        new("fuzz-worker", FuzzRun.Of, (seed, why) => new(seed, Seconds: 0, Reached: [], why));

    public static Command Create()
    {
        var seeds = NumberRange.SeedsOption();
        var command = new Command("fuzz", "Mixes real play with hostile input and checks every frame") { seeds };
        command.SetAction(given => Report(Workers.Run(given.GetRequiredValue(seeds))));
        return command;
    }

    static int Report(FuzzResult[] results)
    {
        var totals = results.SelectMany(run => run.Reached).GroupBy(count => count.Key, count => count.Value);
        foreach (var total in totals.OrderBy(total => total.Key)) Console.WriteLine($"{total.Sum(),8}  {total.Key}");

        var failures = results.Where(run => run.Failure is not null).ToList();
        foreach (var run in failures.Take(10))
            Console.WriteLine($"FAILED {run.Failure}\n  playtest fuzz --seeds {run.Seed}");
        var hours = results.Sum(run => run.Seconds) / 3600;
        Console.WriteLine($"{results.Length} runs, {hours:0.0} hours of game time, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }
}
