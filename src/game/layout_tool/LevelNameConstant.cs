namespace LumoBistro.Game;

/// <summary>The keys under which layouts are saved.</summary>
public static class LevelNameConstant
{
    public const string LEVEL = "LEVEL";

    public static string KeyOf(int levelIndex) => LEVEL + levelIndex;
}
