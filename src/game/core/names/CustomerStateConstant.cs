namespace LumoBistro.Game;

/// <summary>The states of a waiting spot's graph.</summary>
public static class CustomerStateConstant
{
    public const string Empty = "Empty";
    public const string Appear = "Appear";
    public const string StandAndWait = "StandAndWait";
    public const string SitDown = "SitDown";
    public const string Leave = "Leave";
}
