namespace LumoBistro.Tests;

/// <summary>A file that lies among the game's assets for the length of one test.</summary>
sealed class TempAsset : IDisposable
{
    readonly string _fullPath;

    public TempAsset(string path, string text)
    {
        _fullPath = Assets.FullPath(path);
        File.WriteAllText(_fullPath, text);
    }

    public void Dispose() => File.Delete(_fullPath);
}
