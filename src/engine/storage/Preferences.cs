using System.Text.Json;

namespace LumoBistro.Engine;

/// <summary>Integers that outlive the program. Every change is written at once; a failure never stops play.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, int> _values = [];
    static string? _path;
    static bool _hasWarned;

    public static int GetInt(string key, int fallback) => _values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value) return;
        _values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (_values.Remove(key)) Save();
    }

    internal static void Open(string? folder)
    {
        (_values, _hasWarned) = ([], false);
        _path = folder is null ? null : Path.Combine(folder, FileName);
        if (!File.Exists(_path)) return;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(_path));
            _values = json.RootElement.EnumerateObject().ToDictionary(item => item.Name, item => item.Value.GetInt32());
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e)
            || e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            SetAside(_path);
        }
    }

    static void SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{path}.unreadable-{n}";
        try
        {
            File.Move(path, aside);
            DebugLog.Write($"Warning: {path} could not be read and is kept as {aside}. Starting afresh.");
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            // It may still hold someone's progress, so it must not be written over.
            _path = null;
            DebugLog.Write($"Warning: {path} can be neither read nor moved. Progress will not be saved.");
        }
    }

    static void Save()
    {
        if (_path is null) return;
        using var contents = new MemoryStream();
        using (var json = new Utf8JsonWriter(contents, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values) json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        try
        {
            AtomicFile.Write(_path, contents.ToArray());
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            if (!_hasWarned) DebugLog.Write($"Warning: progress cannot be saved to {_path}. {e.Message}");
            _hasWarned = true;
        }
    }
}
