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

    public static T Read<T>(string path) => Assets.Read(
        path, stream => JsonSerializer.Deserialize<T>(stream, Format) ?? throw new JsonException("the file is empty"));
}
