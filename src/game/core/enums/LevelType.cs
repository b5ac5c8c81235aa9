namespace LumoBistro.Game;

/// <summary>An endless level has no target and no target panel.</summary>
public enum LevelType
{
    Normal = 0,
    Infinite = 1,
}
