using System.Text.Json;

namespace LumoBistro.Engine;

/// <summary>Integers that outlive the program. Every change is written at once; a failure never stops play.</summary>
/// <remarks>
/// Another copy of the program may share the file, so each change is made to what the file holds at that moment.
/// What this copy reads stays its own: a pause in another window must not silence this one.
/// </remarks>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, int> _values = [];

    /// <summary>The changes that have not reached the file. After a failure they go with the next one.</summary>
    static List<Action<Dictionary<string, int>>> _unsaved = [];

    static string? _path;
    static bool _hasWarned;

    public static int GetInt(string key, int fallback) => _values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Change(values => values[key] = value);

    /// <summary>Sets a value unless it is that high already, whichever copy of the program made it so.</summary>
    public static void RaiseInt(string key, int value, int fallback) => Change(values =>
    {
        if (values.GetValueOrDefault(key, fallback) < value) values[key] = value;
    });

    public static void Delete(string key) => Change(values => values.Remove(key));

    internal static void Open(string? folder)
    {
        (_values, _unsaved, _hasWarned) = ([], [], false);
        _path = folder is null ? null : Path.Combine(folder, FileName);
        if (!File.Exists(_path)) return;
        try
        {
            using var turn = FileLock.Take(_path);
            _values = ReadOrSetAside(_path) ?? [];
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            // A folder that cannot be written has no lock to take, but its progress still counts.
            _values = ReadOrSetAside(_path) ?? [];
        }
    }

    static void Change(Action<Dictionary<string, int>> change)
    {
        change(_values);
        if (_path is null) return;
        _unsaved.Add(change);
        try
        {
            Save(_path);
            _unsaved.Clear();
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            if (!_hasWarned) DebugLog.Write($"Warning: progress cannot be saved to {_path}. {e.Message}");
            _hasWarned = true;
        }
    }

    static void Save(string path)
    {
        using var turn = FileLock.Take(path);
        var stored = ReadOrSetAside(path);
        if (_path is null) return; // It could be neither read nor moved.

        var values = new Dictionary<string, int>(stored ?? _values);
        foreach (var change in _unsaved) change(values);
        if (!values.SequenceEqual(stored ?? [])) AtomicFile.Write(path, ToJson(values));
    }

    /// <summary>Null if there is no file, or none that can be read.</summary>
    static Dictionary<string, int>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            return json.RootElement.EnumerateObject().ToDictionary(item => item.Name, item => item.Value.GetInt32());
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e)
            || e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{path}.unreadable-{n}";
        try
        {
            File.Move(path, aside);
            DebugLog.Write($"Warning: {path} could not be read and is kept as {aside}. Starting a new one.");
        }
        catch (Exception e) when (AtomicFile.IsFileProblem(e))
        {
            // It may still hold someone's progress, so it must not be written over.
            _path = null;
            DebugLog.Write($"Warning: {path} can be neither read nor moved. Progress will not be saved.");
        }
    }

    static byte[] ToJson(Dictionary<string, int> values)
    {
        using var contents = new MemoryStream();
        using (var json = new Utf8JsonWriter(contents, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        return contents.ToArray();
    }
}
