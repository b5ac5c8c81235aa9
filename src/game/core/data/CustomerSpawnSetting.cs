namespace LumoBistro.Game;

public sealed record CustomerSpawnSetting(CustomerSpawnType spawnType, int spawnWaves, float firstSpawnDelay);
