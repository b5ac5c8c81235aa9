namespace LumoBistro.Engine;

/// <summary>The save file could not be read or written. The message is one line that names it.</summary>
public sealed class SaveFileException(string path, string problem)
    : Exception($"{path}: {problem.ReplaceLineEndings(" ")}");
