namespace LumoBistro.Game;

/// <summary>The names of the scenes. A level's number is also its scene's build index.</summary>
public static class SceneNameConstant
{
    public const string MAIN = "Main";
    public const string LOADING = "LumoLoadingScreen";
    public const string INFINITE = "InfiniteLevel";
    public const int LAST_LEVEL = 30;

    public static string OfLevel(int number) => $"Level{number:00}";
}
