namespace LumoBistro.Content;

/// <summary>The assets that are neither art nor fonts: dishes, tips, scores and levels.</summary>
public static class GameData
{
    /// <summary>Reads it all ahead of need. This may run beside the game, on another thread.</summary>
    /// <exception cref="AssetException">A file is missing or damaged.</exception>
    public static void ReadAll()
    {
        foreach (var sound in Assets.Shipped("sound", ".score")) Score.Load(sound);
        _ = LoadingScene.Tips;
        _ = DishCatalogue.All;
        foreach (var level in Assets.Shipped("levels", ".json")) LevelFile.Load(level);
    }
}
