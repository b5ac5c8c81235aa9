using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace LumoBistro.Playtest;

/// <summary>This tool and the game, compiled ahead of time as a release is, for the probes to run in.</summary>
static class PublishedBuild
{
    const string Folder = "artifacts/bench";

    public static bool TryPublish()
    {
        using var dotnet = Process.Start("dotnet", [
            "publish", "tools/playtest", "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "-p:PublishReadyToRun=true", "-o", Folder, "-v", "quiet"]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }

    /// <summary>The milliseconds from starting the process to its first frame.</summary>
    public static double TimeLaunch(Probe probe) => Run(probe, (process, clock) =>
    {
        NextLine(process);
        return clock.Elapsed.TotalMilliseconds;
    });

    public static Readings Read(Probe probe) => Run(probe, (process, _) =>
    {
        NextLine(process);
        return JsonSerializer.Deserialize<Readings>(NextLine(process))!;
    });

    static T Run<T>(Probe probe, Func<Process, Stopwatch, T> watch)
    {
        var data = Directory.CreateTempSubdirectory();
        var start = new ProcessStartInfo(Path.Combine(Folder, "playtest"), ["probe", $"{probe}", data.FullName])
        {
            RedirectStandardOutput = true,

            // The mixer runs as it does in play, with or without a sound card.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            return watch(process, clock);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static string NextLine(Process process) =>
        process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A probe stopped early.");
}
