/*
 * Compares the published game with a bare window and prints a row for each figure, returning 0
 * only if no limit is missed. Run needs its order: the empty screen first, then the published
 * programs, then the rush to replay, since the measuring uses all three. Measure has
 * PublishedBuild start a process for each reading and boils the results down to Figures. Those
 * processes come back in through the hidden probe command.
 */
using System.CommandLine;

namespace LumoBistro.Playtest;

/// <summary>Measures the game against a bare window. The two take turns, so that a busy machine slows both.</summary>
public static class BenchCommand
{
    const int Launches = 7, Rounds = 3;
    const string Again =
        "xvfb-run -a -s '-screen 0 1280x720x24' dotnet run -c Release --project tools/playtest -- bench";

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory against a bare window (needs Xvfb)");
        command.SetAction(_ => Run());
        return command;
    }

    public static Command CreateProbe()
    {
        var (probe, dataFolder) = (new Argument<Probe>("PROBE"), new Argument<string>("DIR"));
        var (level, firstStep) = (new Argument<string>("LEVEL"), new Argument<int>("STEP"));
        // The arguments are positional, so their order must match the one in which
        // PublishedBuild.ProbeStart passes them.
        var command = new Command("probe") { probe, dataFolder, level, firstStep };
        command.Hidden = true;
        command.SetAction(given => Probes.Run(
            given.GetValue(probe), given.GetRequiredValue(dataFolder),
            new Rush(given.GetRequiredValue(level), given.GetValue(firstStep))));
        return command;
    }

    static int Run()
    {
        using var screen = VirtualScreen.Open();
        if (screen is null)
        {
            Console.Error.WriteLine($"The benchmark needs an empty X screen, and no WAYLAND_DISPLAY: {Again}");
            return 1;
        }
        Console.Error.WriteLine("Publishing");
        // The project and output paths are relative, so publishing works only from the top of the
        // repository.
        if (!PublishedBuild.TryPublish())
        {
            Console.Error.WriteLine("The build could not be published. Run this from the top of the repository.");
            return 1;
        }
        Console.Error.WriteLine("Looking for the busiest ten seconds of any level");
        var (rush, quads) = Rush.FindBusiest();
        var figures = Measure(new PublishedBuild(screen, rush));
        Console.WriteLine($"The rush: {rush.Level} from {rush.FirstStep / Rush.StepsASecond} s, {quads:0} quads");
        Console.WriteLine(Figure.Heading);
        figures.ForEach(Console.WriteLine);
        var missed = figures.Count(figure => !figure.IsMet);
        Console.WriteLine(missed == 0 ? "Every target is met." : $"{missed} of {figures.Count} missed. Again: {Again}");
        return missed == 0 ? 0 : 1;
    }

    static List<Figure> Measure(PublishedBuild build)
    {
        var (bareLaunches, launches) = InTurns("Launch", Launches, build.TimeBareLaunch, build.TimeGameLaunch);
        var (bare, rush) = InTurns("Rush", Rounds, () => build.Read(Probe.Bare), () => build.Read(Probe.Rush));
        Console.Error.WriteLine("200 scene loads and an hour of play");
        var endurance = build.Read(Probe.Endurance);

        var bareFrame = Median(bare.SelectMany(round => round.Frames));
        // Takes the median of the rounds for each frame number. If frame 40 took 5, 30 and 6 ms,
        // it counts as 6: a hiccup in one round vanishes, while a frame that is slow in every
        // round stays slow.
        var frames = FrameByFrame(rush, round => round.Frames);
        // Uses the raw times, unlike the medians above, so one hiccup of the machine shows up
        // here. Its row therefore has no limit and cannot fail the run.
        var longest = rush.Max(round => round.EarlyFrames.Concat(round.Frames).Max());
        var quiet = rush[0].QuietFrameBytes;
        // The last argument limits the ratio of the two numbers before it; rows without one are
        // only informative. The draw calls are set against 1, so their limit of 20 is a plain
        // count. For quiet frames the limit of 0 means that a single allocating frame misses; with
        // no quiet frames at all the ratio is NaN, which misses too.
        return
        [
            new("Frame in a rush, median (ms)", Median(frames), bareFrame, 1.5),
            new("Frame in a rush, 99th percentile (ms)", Percentile(frames, 0.99), bareFrame, 3),
            new("Longest frame of first uses (ms)", FrameByFrame(rush, round => round.EarlyFrames).Max(), bareFrame, 3),
            new("The level's first frame (ms)", Median(rush.Select(round => round.FirstFrame)), bareFrame),
            new("Longest later frame of any round (ms)", longest, bareFrame),
            new("Simulation step (ms)", Median(rush.SelectMany(round => round.Steps)), bareFrame, 0.005),
            new("Launch to the menu (ms)", Median(launches), Median(bareLaunches), 2),
            new("Peak memory (MiB)", rush.Append(endurance).Max(run => run.PeakMemory), bare[0].PeakMemory, 2),
            Growth("Memory over 200 loads, late/early (MiB)", endurance.MemoryOverLoads),
            Growth("Memory over an hour, late/early (MiB)", endurance.MemoryOverPlay),
            new("Quiet frames that allocate", quiet.Count(bytes => bytes > 0), quiet.Count, 0),
            new("Draw calls", rush.Max(round => round.DrawCalls), 1, 20),
        ];
    }

    static (List<T> Bare, List<T> Game) InTurns<T>(string what, int turns, Func<T> measureBare, Func<T> measureGame)
    {
        // Both lists get one entry a turn, so entries with the same index were measured right
        // after each other.
        List<T> bare = [], game = [];
        for (var turn = 1; turn <= turns; turn++)
        {
            Console.Error.WriteLine($"{what} {turn} of {turns}");
            bare.Add(measureBare());
            game.Add(measureGame());
        }
        return (bare, game);
    }

    /// <summary>Every round plays the same game, so a slow frame of the game's own making is slow in each.</summary>
    static List<double> FrameByFrame(List<Readings> rounds, Func<Readings, List<double>> frames) =>
        [.. frames(rounds[0]).Select((_, i) => Median(rounds.Select(round => frames(round)[i])))];

    /// <summary>The last quarter against the second: the first is when the caches fill.</summary>
    static Figure Growth(string name, List<double> memory)
    {
        // The 200 loads make quarters of 50, so loads 151 to 200 are set against 51 to 100. At
        // least four values are needed, since Chunk refuses a size of zero.
        var quarters = memory.Chunk(memory.Count / 4).ToList();
        return new(name, Median(quarters[3]), Median(quarters[1]), 1.05);
    }

    static double Median(IEnumerable<double> values) => Percentile([.. values], 0.5);

    /// <summary>
    /// Rounds the position down: the median of 7 values is the one at index 3, and of 4 values the
    /// one at index 2, the upper of the middle pair. The list must not be empty and the share must
    /// stay below 1.
    /// </summary>
    static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));
}
