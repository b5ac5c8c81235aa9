/*
 * Publishes the game and this tool, then starts them one at a time to time a launch or collect a
 * probe's readings. TryPublish has to succeed first, as the other methods start programs from its
 * output folders. Each start passes through the generic Run, which waits for a blank screen,
 * supplies a fresh data folder and cleans up afterwards; callers only choose the program and what
 * to watch for.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace LumoBistro.Playtest;

/// <summary>The game as it is released, and this tool compiled in the same way for the probes to run in.</summary>
sealed class PublishedBuild(VirtualScreen screen, Rush rush)
{
    const string GameFolder = "artifacts/bench/game", ToolFolder = "artifacts/bench/playtest";

    public static bool TryPublish() =>
        TryPublish("src/desktop", GameFolder) && TryPublish("tools/playtest", ToolFolder);

    public double TimeGameLaunch() => TimeLaunch(data => new($"{GameFolder}/LumoBistro", ["--data-dir", data]));

    public double TimeBareLaunch() => TimeLaunch(data => ProbeStart(Probe.Bare, data));

    /// <summary>
    /// ReadLine blocks until the probe prints its one line, and gives null if the process ends
    /// without printing, which is reported as an early stop.
    /// </summary>
    public Readings Read(Probe probe) => Run(
        data => ProbeStart(probe, data),
        (process, _) => JsonSerializer.Deserialize<Readings>(process.StandardOutput.ReadLine() ?? throw Stopped())!);

    static bool TryPublish(string project, string folder)
    {
        using var dotnet = Process.Start("dotnet", [
            "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "-p:PublishReadyToRun=true", "-o", folder, "-v", "quiet"]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }

    ProcessStartInfo ProbeStart(Probe probe, string dataFolder) =>
        new($"{ToolFolder}/playtest", ["probe", $"{probe}", dataFolder, rush.Level, $"{rush.FirstStep}"]);

    /// <summary>The milliseconds from starting a process until its first frame is on the screen.</summary>
    double TimeLaunch(Func<string, ProcessStartInfo> start) => Run(start, (process, clock) =>
    {
        // Polls every 2 ms, which also bounds how finely a launch is timed. The exit check keeps a
        // program that dies before drawing from being waited for without end.
        for (; screen.IsBlank; Thread.Sleep(2))
            if (process.HasExited) throw Stopped();
        return clock.Elapsed.TotalMilliseconds;
    });

    T Run<T>(Func<string, ProcessStartInfo> startIn, Func<Process, Stopwatch, T> watch)
    {
        // The window of the process before may take a moment to vanish. If it were still up,
        // TimeLaunch would see a screen that is not blank and stop its clock at once.
        if (!SpinWait.SpinUntil(() => screen.IsBlank, TimeSpan.FromSeconds(5)))
            throw new InvalidOperationException("Another window is on the screen.");
        var data = Directory.CreateTempSubdirectory();
        var start = startIn(data.FullName);
        start.RedirectStandardOutput = true;

        // The mixer runs as it does in play, with or without a sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Started before the process, so that the cost of creating it counts towards the launch.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            return watch(process, clock);
        }
        finally
        {
            process.Kill();
            // Kill only asks for the end; the wait makes sure that the process no longer uses the
            // data folder when it is deleted.
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static InvalidOperationException Stopped() => new("The measured program stopped early.");
}
