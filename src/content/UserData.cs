namespace LumoBistro.Content;

public static class UserData
{
    /// <summary>Where progress and layouts are kept unless another folder is given.</summary>
    public static string Folder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LumoBistro");
}
