namespace LumoBistro.Content;

/// <summary>A file under <c>assets/</c> is missing or wrong. The message is one line that names it.</summary>
public sealed class AssetException(string path, string problem)
    : Exception($"assets/{path}: {problem.ReplaceLineEndings(" ")}");
