namespace LumoBistro.Game;

public sealed record LevelTarget(LevelTargetType targetType, int targetAmount, string levelDescription);
