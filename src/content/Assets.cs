using System.Reflection;

namespace LumoBistro.Content;

/// <summary>The files under <c>assets/</c>, which sits beside the program. Paths use forward slashes.</summary>
public static class Assets
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>
    /// The files of one kind under a folder, named from there on and without the extension. The list is made when the
    /// game is built, so it includes a file that has gone missing since.
    /// </summary>
    internal static IEnumerable<string> Shipped(string folder, string extension)
    {
        var prefix = $"asset:{folder}/";
        return typeof(Assets).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Select(entry => entry.Key.Replace('\\', '/'))
            .Where(key => key.StartsWith(prefix) && key.EndsWith(extension))
            .Select(key => key[prefix.Length..^extension.Length])
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Reads a file. Whatever is wrong with it comes out as an <see cref="AssetException"/>.</summary>
    public static T Read<T>(string path, Func<Stream, T> parse)
    {
        try
        {
            using var stream = File.OpenRead(FullPath(path));
            return parse(stream);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException(path, "the file is missing");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException
            or FormatException or System.Xml.XmlException)
        {
            throw new AssetException(path, e.Message);
        }
    }
}
