namespace LumoBistro.Content;

/// <summary>The sorting layers.</summary>
static class Layers
{
    public const string Backdrop = "Backdrop";
    public const string Floor = "Floor";

    /// <summary>All that stands in the room, sorted by how far back it is. Waiting guests are in front.</summary>
    public const string Room = "Room";

    public const string Character = SortingLayerConstant.CHARACTER;

    /// <summary>Within a table: over the guests who face us, under those who sit with their backs to us.</summary>
    public const string Tabletop = "Tabletop";

    public const string Stuff = SortingLayerConstant.STUFF;
    public const string Signs = "Signs";
    public const string Hints = "Hints";

    public static readonly string[] BackToFront = [Backdrop, Floor, Room, Character, Tabletop, Stuff, Signs, Hints];
}
