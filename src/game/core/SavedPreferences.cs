namespace LumoBistro.Game;

/// <summary>All that the game remembers between runs.</summary>
public static class SavedPreferences
{
    const string LevelKey = "LevelIndex";
    const string MusicKey = "IsPlayMusic";
    const int FirstLevel = 1;

    /// <summary>The highest level that is open. The first always is, whatever the file says.</summary>
    public static int LevelIndex
    {
        get => Math.Max(Preferences.GetInt(LevelKey, FirstLevel), FirstLevel);
        set => Preferences.SetInt(LevelKey, value);
    }

    public static bool IsPlayMusic
    {
        get => Preferences.GetInt(MusicKey, 1) == 1;
        set => Preferences.SetInt(MusicKey, value ? 1 : 0);
    }

    public static void RaiseLevelIndex(int level) => Preferences.RaiseInt(LevelKey, level, FirstLevel);

    public static void DeleteLevelIndex() => Preferences.Delete(LevelKey);
}
