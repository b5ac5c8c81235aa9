namespace LumoBistro.Game;

/// <summary>All that the game remembers between runs.</summary>
public static class SavedPreferences
{
    const string LevelKey = "LevelIndex";
    const string MusicKey = "IsPlayMusic";

    /// <summary>The highest level that is open.</summary>
    public static int LevelIndex
    {
        get => Preferences.GetInt(LevelKey, 1);
        set => Preferences.SetInt(LevelKey, value);
    }

    public static bool IsPlayMusic
    {
        get => Preferences.GetInt(MusicKey, 1) == 1;
        set => Preferences.SetInt(MusicKey, value ? 1 : 0);
    }

    public static void DeleteLevelIndex() => Preferences.Delete(LevelKey);
}
