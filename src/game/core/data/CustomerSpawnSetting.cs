namespace LumoBistro.Game;

/// <summary>How groups arrive. The waves count only for <see cref="CustomerSpawnType.Normal"/>.</summary>
public sealed record CustomerSpawnSetting(CustomerSpawnType spawnType, int spawnWaves, float firstSpawnDelay);
