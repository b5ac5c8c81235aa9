using System.CommandLine;

namespace LumoBistro.Playtest;

/// <summary>Measures the game against a bare window. The two take turns, so that a busy machine slows both.</summary>
public static class BenchCommand
{
    const int Launches = 7, Rounds = 3;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory against a bare window (needs a display)");
        command.SetAction(_ => Run());
        return command;
    }

    public static Command CreateProbe()
    {
        var (probe, dataFolder) = (new Argument<Probe>("PROBE"), new Argument<string>("DIR"));
        var command = new Command("probe") { probe, dataFolder };
        command.Hidden = true;
        command.SetAction(given => Probes.Run(given.GetValue(probe), given.GetRequiredValue(dataFolder)));
        return command;
    }

    static int Run()
    {
        Console.Error.WriteLine("Publishing");
        if (!PublishedBuild.TryPublish())
        {
            Console.Error.WriteLine("The build could not be published. Run this from the top of the repository.");
            return 1;
        }
        var figures = Measure();
        Console.WriteLine(Figure.Heading);
        figures.ForEach(Console.WriteLine);
        var missed = figures.Count(figure => !figure.IsMet);
        Console.WriteLine(missed == 0
            ? "Every target is met."
            : $"{missed} of {figures.Count} missed. Again: dotnet run -c Release --project tools/playtest -- bench");
        return missed == 0 ? 0 : 1;
    }

    static List<Figure> Measure()
    {
        var (bareLaunches, launches) = InTurns("Launch", Launches, PublishedBuild.TimeLaunch);
        var (bare, rush) = InTurns("Rush", Rounds, PublishedBuild.Read);
        Console.Error.WriteLine("200 scene loads and an hour of play");
        var endurance = PublishedBuild.Read(Probe.Endurance);

        var bareFrame = Median(bare.SelectMany(round => round.Frames));
        var frames = FrameByFrame(rush, round => round.Frames);
        var quiet = rush[0].QuietFrameBytes;
        return
        [
            new("Frame in a rush, median (ms)", Median(frames), bareFrame, 1.5),
            new("Frame in a rush, 99th percentile (ms)", Percentile(frames, 0.99), bareFrame, 3),
            new("Longest frame of first uses (ms)", FrameByFrame(rush, round => round.EarlyFrames).Max(), bareFrame, 3),
            new("Simulation step (ms)", Median(rush.SelectMany(round => round.Steps)), bareFrame, 0.005),
            new("Launch to the menu (ms)", Median(launches), Median(bareLaunches), 2),
            new("Peak memory (MiB)", rush.Append(endurance).Max(run => run.PeakMemory), bare[0].PeakMemory, 2),
            Growth("Memory over 200 loads, late/early (MiB)", endurance.MemoryOverLoads),
            Growth("Memory over an hour, late/early (MiB)", endurance.MemoryOverPlay),
            new("Quiet frames that allocate", quiet.Count(bytes => bytes > 0), quiet.Count, 0),
            new("Draw calls", rush.Max(round => round.DrawCalls), 1, 20),
        ];
    }

    static (List<T> Bare, List<T> Game) InTurns<T>(string what, int turns, Func<Probe, T> measure)
    {
        List<T> bare = [], game = [];
        for (var turn = 1; turn <= turns; turn++)
        {
            Console.Error.WriteLine($"{what} {turn} of {turns}");
            bare.Add(measure(Probe.Bare));
            game.Add(measure(Probe.Rush));
        }
        return (bare, game);
    }

    /// <summary>Every round plays the same game, so a slow frame of the game's own making is slow in each.</summary>
    static List<double> FrameByFrame(List<Readings> rounds, Func<Readings, List<double>> frames) =>
        [.. frames(rounds[0]).Select((_, i) => Median(rounds.Select(round => frames(round)[i])))];

    /// <summary>The last quarter against the second: the first is when the caches fill.</summary>
    static Figure Growth(string name, List<double> memory)
    {
        var quarters = memory.Chunk(memory.Count / 4).ToList();
        return new(name, Median(quarters[3]), Median(quarters[1]), 1.05);
    }

    static double Median(IEnumerable<double> values) => Percentile([.. values], 0.5);

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));
}
