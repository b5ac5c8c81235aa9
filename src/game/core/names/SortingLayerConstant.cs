namespace LumoBistro.Game;

/// <summary>The sorting layers that guests move between.</summary>
public static class SortingLayerConstant
{
    public const string CHARACTER = "Character";
    public const string STUFF = "Stuff";
}
