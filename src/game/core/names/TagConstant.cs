/*
 * Holds the tags as text, so a changed letter here breaks the match.
 */
namespace LumoBistro.Game;

/// <summary>Tags of scene objects.</summary>
public static class TagConstant
{
    public const string PLAYER = "Player";
    public const string TABLE = "Table";
    public const string BGM = "BGM";
    public const string OPEN_BOX = "OpenBox";
}
