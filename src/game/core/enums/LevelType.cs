namespace LumoBistro.Game;

public enum LevelType
{
    Normal = 0,
    Infinite = 1,
}
