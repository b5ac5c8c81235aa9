using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumoBistro.Content;

/// <summary>Reads data files strictly: an unknown or missing field is an error.</summary>
static class JsonAsset
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T Read<T>(string path) => Assets.Read(path, Parse<T>);

    static T Parse<T>(Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new InvalidDataException("the file is empty");
        }
        catch (JsonException e)
        {
            // Only some of the reader's messages say where it was, and those count lines from 0.
            var field = e.Path is null or "$" ? "" : $"{e.Path.TrimStart('$', '.')}: ";
            throw new InvalidDataException($"{field}{e.Message.Split(" Path: ")[0]} (line {e.LineNumber + 1})");
        }
    }
}
