namespace LumoBistro.Desktop;

/// <summary>Reads the fonts and parses the art on other cores while the window is still opening.</summary>
public static class Preloader
{
    /// <summary>Nobody waits for this work. A damaged file is reported to whoever goes on to use it.</summary>
    public static void Start()
    {
        Task.Run(() => Font.Shared);
        Task.Run(() => Parallel.ForEach(
            Art.AllSheets(), new ParallelOptions { MaxDegreeOfParallelism = 3 }, sheet => Drawing.Of(sheet)));
    }
}
