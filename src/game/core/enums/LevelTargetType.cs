namespace LumoBistro.Game;

/// <summary>Only score and money are watched; any other level finishes with its last wave.</summary>
public enum LevelTargetType
{
    Score = 0,
    Money = 1,
    FinishAllWaves = 2,
    NoHurt = 3,
    None = 4,
}
