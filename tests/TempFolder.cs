/*
 * Gives a test a new directory of its own, deleted with its contents on disposal.
 */
namespace LumoBistro.Tests;

sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lumo-bistro-").FullName;

    /// <summary>
    /// Only joins the paths; the file need not exist.
    /// </summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
