namespace LumoBistro.Content;

/// <summary>The measures that all levels share, in world units.</summary>
public static class FloorPlan
{
    /// <summary>A station acts when the waiter stops within this squared distance of its stand spot.</summary>
    public const float StationReach = 0.09f;

    /// <summary>A table takes a group that is dropped within this squared distance of its middle.</summary>
    public const float DropReach = 1.45f;

    public const float WaiterSpeed = 6;

    // The waiting spots are in a column below the door.
    const float QueueX = -7.2f;
    const float QueueMiddleY = -1;
    const float QueuePitch = 2.35f;

    /// <summary>What every window shows, less the HUD and a margin that keeps patience bars off the edge.</summary>
    public static readonly Rect Visible = new(new(-8.7f, -4.82f), new(8.7f, 4.1f));

    /// <summary>The rug on which groups wait.</summary>
    public static readonly Rect WaitingArea = new(new(-8.55f, -4.8f), new(-5.85f, 2.4f));

    /// <summary>Above a table's middle: the order bubble at its widest.</summary>
    public static readonly Rect Bubble = Rect.Around(new(0, 1.72f), new(2.5f, 0.66f));

    /// <summary>Below a table's middle: its patience bar.</summary>
    public static readonly Rect TableBar = Rect.Around(new(0, -1.3f), new(1.24f, 0.22f));

    public static readonly Vector2 Door = new(QueueX, 2.56f);
    public static readonly Vector2 WaiterStart = new(-5.1f, 0.5f);

    /// <summary>The floor that the waiter may walk on: from the rug to the right edge, up to the back wall.</summary>
    public static PathGrid NewGrid() =>
        new(new Rect(new(-6, -4.8f), new(8.6f, 2.4f)), cellSize: 0.2f, clearance: 0.28f);

    /// <summary>Where one, two or three groups wait, from the door downwards.</summary>
    public static IEnumerable<Vector2> WaitingSpots(int count) =>
        Enumerable.Range(0, count).Select(i => new Vector2(QueueX, QueueMiddleY + ((count - 1) / 2f - i) * QueuePitch));
}
