namespace LumoBistro.Game;

/// <summary>The start of a saved layout's key, which ends in the level's number.</summary>
public static class LevelNameConstant
{
    public const string LEVEL = "LEVEL";
}
