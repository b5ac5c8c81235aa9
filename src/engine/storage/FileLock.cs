namespace LumoBistro.Engine;

/// <summary>Lets copies of the program take turns at a file. A turn also ends if its copy is killed.</summary>
static class FileLock
{
    /// <summary>Some three seconds: ample for a slow disk, yet a copy that hangs does not hang the others.</summary>
    const int MostTries = 3000;

    public static IDisposable Take(string path)
    {
        // Saving replaces the file itself, so the lock is on an empty one beside it. That one stays: were it deleted,
        // two copies could each hold a different file of its name.
        var lockPath = Path.GetFullPath(path + ".lock");
        Directory.CreateDirectory(Path.GetDirectoryName(lockPath)!);
        for (var tries = 1; ; tries++)
        {
            try
            {
                return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (tries < MostTries && File.Exists(lockPath))
            {
                Thread.Sleep(1);
            }
        }
    }
}
