namespace LumoBistro.Content;

/// <summary>Chooses a level's art and music.</summary>
public enum Room
{
    Morning,
    Seaside,
    Evening,

    /// <summary>Also makes the level endless.</summary>
    Endless,
}
