namespace LumoBistro.Game;

/// <summary>Counted waves, or arrivals without end.</summary>
public enum CustomerSpawnType
{
    Normal = 0,
    Infinite = 1,
}
