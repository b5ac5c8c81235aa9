namespace LumoBistro.Engine;

static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the program is killed, it holds all the old or all the new.</summary>
    public static void Write(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    public static bool IsFileProblem(Exception e) => e is IOException or UnauthorizedAccessException;
}
