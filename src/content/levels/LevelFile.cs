using System.Collections.Concurrent;

namespace LumoBistro.Content;

/// <summary>Reads the files of <c>assets/levels</c>, once, from any thread.</summary>
public static class LevelFile
{
    public const string Endless = "endless";

    static readonly ConcurrentDictionary<string, LevelPlan> Loaded = [];

    public static string NameOf(int level) => $"{level:00}";

    /// <param name="name">From <see cref="NameOf"/>, or <see cref="Endless"/>.</param>
    /// <exception cref="AssetException">The file is missing, malformed or fails <see cref="LevelCheck"/>.</exception>
    public static LevelPlan Load(string name)
    {
        if (Loaded.TryGetValue(name, out var plan)) return plan;
        var path = $"levels/{name}.json";
        plan = JsonAsset.Read<LevelPlan>(path);
        if (LevelCheck.FirstProblem(plan) is { } problem) throw new AssetException(path, problem);
        return Loaded[name] = plan;
    }
}
