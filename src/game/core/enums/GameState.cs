namespace LumoBistro.Game;

/// <summary>In <see cref="LevelFinish"/> no more guests come, but those inside are still served.</summary>
public enum GameState
{
    Pause = 0,
    Normal = 1,
    GameOver = 2,
    LevelFinish = 3,
}
