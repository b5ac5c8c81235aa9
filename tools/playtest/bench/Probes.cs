using System.Diagnostics;
using System.Text.Json;
using LumoBistro.Desktop;

namespace LumoBistro.Playtest;

/// <summary>The measuring side of the benchmark. Prints one line at its first frame, and its readings last.</summary>
static class Probes
{
    const string BusiestLevel = "Level30";
    const int TimedFrames = 600, StepsToRush = 90 * 60, StepsInAnHour = 3600 * 60;
    const double MiB = 1 << 20;

    public static void Run(Probe probe, string dataFolder)
    {
        var readings = new Readings();
        if (probe == Probe.Bare) Bare(readings);
        else Game(probe, dataFolder, readings);
        readings.PeakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / MiB;
        Console.WriteLine(JsonSerializer.Serialize(readings));
    }

    static void Bare(Readings readings)
    {
        var window = new BareWindow();
        window.Frame();
        Console.WriteLine("up");
        for (var i = 0; i < TimedFrames; i++) readings.Frames.Add(Time(window.Frame));
    }

    static void Game(Probe probe, string dataFolder, Readings readings)
    {
        using var game = GameLoop.Open(new Options(SceneNameConstant.MAIN, 3, new(1280, 720), dataFolder), vsync: false);
        game.Frame(Headless.Frame);
        Console.WriteLine("up");

        // The least that the menu and the loading screen take, were the player ever so quick.
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < 1;) game.Frame(0);
        if (probe == Probe.Rush) Rush(game, readings);
        else Endure(game, readings);
    }

    static void Rush(GameLoop game, Readings readings)
    {
        var frame = () => game.Frame(Headless.Frame);
        var player = Load(game, BusiestLevel);
        for (var step = 0; step < StepsToRush; step++)
        {
            player.Step();

            // A step that makes a sound is always shown, so that the sound is loaded where it would be in play.
            var elapsed = Time(() => game.Runtime.Step(Headless.Frame));
            if (step % 6 == 0 || game.Runtime.SoundRequests.Count > 0)
                readings.EarlyFrames.Add(elapsed + Time(game.Present));
        }
        for (var i = 0; i < TimedFrames; i++)
        {
            player.Step();
            var (before, allocated) = (Happenings(), GC.GetAllocatedBytesForCurrentThread());
            var elapsed = Time(frame);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            readings.Frames.Add(elapsed);
            readings.DrawCalls = Math.Max(readings.DrawCalls, game.Window.DrawCalls);
            if (Touches.First is null && game.Runtime.SoundRequests.Count == 0 && Happenings() == before)
                readings.QuietFrameBytes.Add(allocated);
        }
        for (var i = 0; i < TimedFrames; i++)
        {
            player.Step();
            readings.Steps.Add(Time(() => game.Runtime.Step(Headless.Frame)));
        }
        if (Headless.Ending != Ending.None) throw new InvalidOperationException("The level ended before the rush did.");
    }

    static void Endure(GameLoop game, Readings readings)
    {
        for (var load = 0; load < 200; load++)
        {
            Load(game, $"Level{load * 7 % 30 + 1:00}");
            readings.MemoryOverLoads.Add(Environment.WorkingSet / MiB);
        }
        var player = Load(game, BusiestLevel);
        for (var step = 0; step < StepsInAnHour; step++)
        {
            player.Step();
            game.Runtime.Step(Headless.Frame);
            if (step % 600 != 0) continue;
            game.Present();
            readings.MemoryOverPlay.Add(Environment.WorkingSet / MiB);
            if (Headless.Ending != Ending.None) player = Load(game, BusiestLevel);
        }
    }

    static SteadyPlayer Load(GameLoop game, string level)
    {
        SceneLoader.Load(level);
        game.Frame(Headless.Frame);
        return new SteadyPlayer();
    }

    /// <summary>Changes when something appears, goes, changes its state or says something new; not when it moves.</summary>
    static int Happenings()
    {
        var hash = new HashCode();
        foreach (var component in Scene.Active.FindAll<Component>())
        {
            hash.Add(component);
            hash.Add((component as StateGraph)?.CurrentStateName ?? (component as Text)?.Value);
        }
        return hash.ToHashCode();
    }

    static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }
}
