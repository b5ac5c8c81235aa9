/*
 * Keeps named lists in a single JSON document, caching nothing: asking for a key, loading and
 * saving each parse the whole file through ReadAll. Save then replaces one list and has AtomicFile
 * swap in the complete new text. Open must supply a folder first, or building the path throws
 * InvalidOperationException. Trouble reading or writing the file surfaces as SaveFileException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LumoBistro.Engine;

/// <summary>
/// Lists of records under keys, in one JSON file in the data folder. A damaged file is an error, and is left as it is.
/// </summary>
public static class SaveFile
{
    public const string FileName = "saves.json";

    static readonly Lazy<JsonSerializerOptions> Format = new(() => new(JsonSerializerOptions.Strict)
    {
        WriteIndented = true,
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new FiniteFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            // A member missing from the JSON is then an error rather than silently keeping its
            // default.
            foreach (var property in type.Properties) property.IsRequired = true;
        }),
    });

    static string? _folder;

    static string FilePath =>
        Path.Combine(_folder ?? throw new InvalidOperationException("The host gave no data folder."), FileName);

    /// <summary>
    /// JsonElement accepts records of whatever shape, so the question needs no record type.
    /// </summary>
    public static bool HasKey(string key) => ReadAll<JsonElement>().ContainsKey(key);

    /// <summary>
    /// An absent key throws KeyNotFoundException; HasKey tells beforehand.
    /// </summary>
    public static List<T> Load<T>(string key) => ReadAll<T>()[key];

    public static void Save<T>(string key, List<T> records)
    {
        // The other lists are carried over as T too, so they must all fit the type being saved.
        var all = ReadAll<T>();
        all[key] = records;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(all, Format.Value));
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            throw new SaveFileException(FilePath, e.Message);
        }
    }

    /// <summary>The runtime opens its data folder; a tool may choose another.</summary>
    public static void Open(string? folder) => _folder = folder;

    static Dictionary<string, List<T>> ReadAll<T>()
    {
        if (!File.Exists(FilePath)) return [];
        try
        {
            var all = JsonSerializer.Deserialize<Dictionary<string, List<T>>>(File.ReadAllText(FilePath), Format.Value);
            return all is null || all.Values.Any(records => records is null || records.Any(record => record is null))
                ? throw new JsonException("A list or a record is null.")
                : all;
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFileProblem(e))
        {
            throw new SaveFileException(FilePath, $"the file cannot be read. {e.Message}");
        }
    }
}
