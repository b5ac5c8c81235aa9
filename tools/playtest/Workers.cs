using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace LumoBistro.Playtest;

/// <summary>
/// Spreads jobs over copies of this program, since a process holds one game at a time. A copy reads one job a line
/// and answers with one result a line.
/// </summary>
/// <param name="name">The hidden command that the copies are started with.</param>
/// <param name="lost">The result of a job whose process died or never answered.</param>
sealed class Workers<TJob, TResult>(string name, Func<TJob, TResult> work, Func<TJob, string, TResult> lost)
{
    static readonly TimeSpan LongestJob = TimeSpan.FromMinutes(5);

    /// <summary>What a copy runs.</summary>
    public Command Command()
    {
        var command = new Command(name) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonSerializer.Serialize(work(JsonSerializer.Deserialize<TJob>(line)!)));
        });
        return command;
    }

    /// <summary>The results, in the order of the jobs.</summary>
    public TResult[] Run(IReadOnlyList<TJob> jobs)
    {
        // A lone job stays in this process, where a debugger can follow it.
        if (jobs is [var only]) return [work(only)];

        var results = new TResult[jobs.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        var done = 0;
        Task.WaitAll(Enumerable.Range(0, Math.Min(jobs.Count, Environment.ProcessorCount)).Select(async _ =>
        {
            while (!waiting.IsEmpty) await FeedOneProcess();
        }));
        return results;

        async Task FeedOneProcess()
        {
            using var process = Start();
            while (waiting.TryDequeue(out var index))
            {
                var answer = await Ask(process, jobs[index]);
                results[index] = answer is null
                    ? lost(jobs[index], "its process hung or died")
                    : JsonSerializer.Deserialize<TResult>(answer)!;
                ShowProgress(Interlocked.Increment(ref done), jobs.Count);
                if (answer is null) break;
            }
            process.Kill();
        }
    }

    static async Task<string?> Ask(Process process, TJob job)
    {
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(job));
            return await process.StandardOutput.ReadLineAsync().WaitAsync(LongestJob);
        }
        catch (Exception e) when (e is TimeoutException or IOException)
        {
            return null;
        }
    }

    /// <summary>A line for each tenth of the work.</summary>
    static void ShowProgress(int done, int total)
    {
        if (done * 10 / total > (done - 1) * 10 / total) Console.Error.WriteLine($"{done} of {total} runs done");
    }

    Process Start()
    {
        // Started as "dotnet playtest.dll", the process is the host, which must be told again what to run.
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [Environment.GetCommandLineArgs()[0]]
            : [];
        return Process.Start(new ProcessStartInfo(program, [.. assembly, name])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
