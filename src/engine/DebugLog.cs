namespace LumoBistro.Engine;

public static class DebugLog
{
    const int KeptLines = 8;
    static TextWriter _output = Console.Error;

    /// <summary>The last few lines, oldest first. A new list after every write.</summary>
    public static IReadOnlyList<string> RecentLines { get; private set; } = [];

    public static void Write(object message)
    {
        _output.WriteLine(message);
        RecentLines = [.. RecentLines.TakeLast(KeptLines - 1), $"{message}"];
    }

    internal static void Reset(TextWriter output) => (_output, RecentLines) = (output, []);
}
