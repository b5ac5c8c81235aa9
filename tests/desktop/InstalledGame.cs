using System.Diagnostics;

namespace LumoBistro.Tests;

/// <summary>A copy of the program, whose files a test may spoil. It runs with no display or sound device.</summary>
public sealed class InstalledGame : IDisposable
{
    readonly TempFolder _folder = new();

    public InstalledGame()
    {
        // Of the native libraries, which are large and come for every system, only those that this one would load.
        var natives = ((string)AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES")!).Split(Path.PathSeparator)
            .Where(folder => folder.StartsWith(AppContext.BaseDirectory));
        var files = natives.Append(AppContext.BaseDirectory).SelectMany(Directory.GetFiles)
            .Concat(Directory.GetFiles(Assets.FullPath(""), "*", SearchOption.AllDirectories));
        foreach (var file in files.Where(file => !file.EndsWith(".pdb")))
        {
            var copy = _folder[Path.GetRelativePath(AppContext.BaseDirectory, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    public string this[string file] => _folder[file];

    /// <summary>Starts the game, and waits for it to stop by itself.</summary>
    public (int ExitCode, string Errors) Run()
    {
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [_folder["LumoBistro.dll"], "--data-dir", _folder["data"]])
            {
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;
        var errors = game.StandardError.ReadToEndAsync();
        if (game.WaitForExit(TimeSpan.FromMinutes(1))) return (game.ExitCode, errors.Result);
        game.Kill();
        throw new TimeoutException("The game went on running.");
    }

    public void Dispose() => _folder.Dispose();
}
