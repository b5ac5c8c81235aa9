namespace LumoBistro.Content;

/// <summary>Reads the files of <c>assets/levels</c>.</summary>
public static class LevelFile
{
    static readonly Dictionary<string, LevelPlan> Loaded = [];

    /// <param name="name">"01" to "30", or "endless".</param>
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
