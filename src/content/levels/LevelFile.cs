using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumoBistro.Content;

/// <summary>Reads the files of <c>assets/levels</c>.</summary>
public static class LevelFile
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    static readonly Dictionary<string, LevelPlan> Loaded = [];

    /// <param name="name">"01" to "30", or "endless".</param>
    /// <exception cref="AssetException">The file is missing, malformed or fails <see cref="LevelCheck"/>.</exception>
    public static LevelPlan Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var plan)) Loaded[name] = plan = Assets.Read($"levels/{name}.json", Parse);
        return plan;
    }

    static LevelPlan Parse(Stream json)
    {
        var plan = Deserialize(json) ?? throw new InvalidDataException("the file holds no level");
        return LevelCheck.FirstProblem(plan) is { } problem ? throw new InvalidDataException(problem) : plan;
    }

    static LevelPlan? Deserialize(Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize<LevelPlan>(json, Strict);
        }
        catch (JsonException e)
        {
            // Only some of the reader's messages say where it was, and those count lines from 0.
            var field = e.Path is null or "$" ? "" : $"{e.Path.TrimStart('$', '.')}: ";
            throw new InvalidDataException($"{field}{e.Message.Split(" Path: ")[0]} (line {e.LineNumber + 1})");
        }
    }
}
