/*
 * Takes one set of readings in a fresh process and prints it as JSON, which PublishedBuild.Read
 * expects as the first line of output, so nothing else may be printed before it. Run chooses the
 * path: the bare window, the rush, or the long memory test. The game paths start at the menu and
 * enter levels through Load, and the player acts before each simulation step. The methods all fill
 * the same Readings object.
 */
using System.Diagnostics;
using System.Text.Json;
using LumoBistro.Desktop;

namespace LumoBistro.Playtest;

/// <summary>The measuring side of the benchmark. Prints its readings as one line.</summary>
static class Probes
{
    const int StepsInAnHour = 3600 * Rush.StepsASecond;
    const double MiB = 1 << 20;

    public static void Run(Probe probe, string dataFolder, Rush rush)
    {
        var readings = new Readings();
        if (probe == Probe.Bare)
        {
            var window = new BareWindow();
            for (var i = 0; i < Rush.Steps; i++) readings.Frames.Add(Time(window.Frame));
        }
        else
        {
            using var game = OpenAtMenu(dataFolder);
            if (probe == Probe.Rush) TimeFrames(game, rush, readings);
            else Endure(game, rush.Level, readings);
        }
        // Read after the game is disposed but before TimeSteps, so that the second game started
        // there cannot raise the peak.
        readings.PeakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / MiB;
        // Must stay outside the using block above, because a process holds one game at a time.
        if (probe == Probe.Rush) TimeSteps(rush, readings);
        Console.WriteLine(JsonSerializer.Serialize(readings));
    }

    /// <summary>
    /// Runs one ordinary frame, then keeps drawing for a real second with no game time passing.
    /// Vsync is off, so that later timings show the work of a frame and not the wait for the
    /// display.
    /// </summary>
    static GameLoop OpenAtMenu(string dataFolder)
    {
        var options = new Options(SceneNameConstant.MAIN, Rush.Seed, new(1280, 720), dataFolder);
        var game = GameLoop.Open(options, vsync: false);
        game.Frame(Headless.Frame);

        // The least that the menu and the loading screen take, were the player ever so quick.
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < 1;) game.Frame(0);
        return game;
    }

    static void TimeFrames(GameLoop game, Rush rush, Readings readings)
    {
        // Made once, outside the loop, so that creating the delegate does not count as an
        // allocation of the frame.
        var frame = () => game.Frame(Headless.Frame);
        SteadyPlayer player = null!;
        // Covers entering the level as well as its first picture, since Load does both.
        readings.FirstFrame = Time(() => player = Load(game, rush.Level));
        for (var step = 0; step < rush.FirstStep; step++)
        {
            player.Step();

            // A step that makes a sound is always shown, so that the sound starts where it would in play.
            var elapsed = Time(() => game.Runtime.Step(Headless.Frame));
            // On the way to the rush only steps 0, 6, 12 and so on are drawn, besides those with
            // sound. A drawn step is recorded as its simulation time plus its drawing time; the
            // others leave no reading.
            if (step % 6 == 0 || game.Runtime.SoundRequests.Count > 0)
                readings.EarlyFrames.Add(elapsed + Time(game.Present));
        }
        for (var i = 0; i < Rush.Steps; i++)
        {
            player.Step();
            // The order matters: tuple parts are evaluated from left to right, so whatever
            // Happenings allocates falls before the first count. The second count is likewise
            // taken before the lists grow.
            var (before, allocated) = (Happenings(), GC.GetAllocatedBytesForCurrentThread());
            var elapsed = Time(frame);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            readings.Frames.Add(elapsed);
            readings.DrawCalls = Math.Max(readings.DrawCalls, game.Window.DrawCalls);
            // A frame is quiet only without a touch, a sound request or a change in the scene;
            // other frames have a reason to allocate and are left out.
            if (Touches.First is null && game.Runtime.SoundRequests.Count == 0 && Happenings() == before)
                readings.QuietFrameBytes.Add(allocated);
        }
        // After an ending, the frames would have timed an end panel instead of the rush.
        if (Headless.Ending != Ending.None) throw new InvalidOperationException("The level ended before the rush did.");
    }

    static void TimeSteps(Rush rush, Readings readings)
    {
        using var game = Rush.StartAtMenu();
        var player = Rush.Enter(game, rush.Level);
        // Replays the level from its start without drawing, since the rush depends on all the
        // steps before it, but keeps only the times from FirstStep on.
        for (var step = 0; step < rush.FirstStep + Rush.Steps; step++)
        {
            player.Step();
            var elapsed = Time(() => game.Step(Headless.Frame));
            if (step >= rush.FirstStep) readings.Steps.Add(elapsed);
        }
    }

    static void Endure(GameLoop game, string level, Readings readings)
    {
        for (var load = 0; load < 200; load++)
        {
            // Jumps seven levels at a time and wraps round, so neighbouring loads differ; the + 1
            // keeps the number from 1 to LAST_LEVEL.
            Load(game, SceneNameConstant.OfLevel(load * 7 % SceneNameConstant.LAST_LEVEL + 1));
            readings.MemoryOverLoads.Add(Environment.WorkingSet / MiB);
        }
        var player = Load(game, level);
        for (var step = 0; step < StepsInAnHour; step++)
        {
            player.Step();
            game.Runtime.Step(Headless.Frame);
            // Every 600th step, step 0 included, is drawn and sampled. A level that has ended is
            // also replaced here, so that play goes on for the full hour.
            if (step % 600 != 0) continue;
            game.Present();
            readings.MemoryOverPlay.Add(Environment.WorkingSet / MiB);
            if (Headless.Ending != Ending.None) player = Load(game, level);
        }
    }

    static SteadyPlayer Load(GameLoop game, string level)
    {
        var player = Rush.Enter(game.Runtime, level);
        game.Present();
        return player;
    }

    /// <summary>Changes when something appears, goes, or changes its state or text; not when it moves.</summary>
    static int Happenings()
    {
        // Good only for comparing two moments in one process, since HashCode is seeded anew for
        // each process. A component that is neither a StateGraph nor a Text adds just itself and a
        // null.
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
        // Multiplying by 1000.0 first keeps the fraction: 2,500 ticks at 1,000,000 a second give
        // 2.5 ms.
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }
}
