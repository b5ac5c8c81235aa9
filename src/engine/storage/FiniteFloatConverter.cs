using System.Text.Json;
using System.Text.Json.Serialization;

namespace LumoBistro.Engine;

/// <summary>Refuses a number too large for a float, which would be read as infinity and could not be saved.</summary>
sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
