namespace LumoBistro.Game;

/// <summary>The score or money to reach, and the words that tell the player so.</summary>
public sealed record LevelTarget(LevelTargetType targetType, int targetAmount, string levelDescription);
