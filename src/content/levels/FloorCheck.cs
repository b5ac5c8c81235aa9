/*
 * Checks where a level's furniture stands and returns the first problem, or null. FirstProblem
 * wraps the pieces as Placed, then chains the checks: each piece against the room, each pair, the
 * waiter's start, and the way to each stand spot. LevelCheck calls it only after its own checks
 * pass, so no piece is null here.
 */
namespace LumoBistro.Content;

/// <summary>The part of <see cref="LevelCheck"/> that measures the floor.</summary>
static class FloorCheck
{
    // What the door and the waiter cover on the screen, standing on their places.
    static readonly Rect Doorway = Rect.Around(FloorPlan.Door + new Vector2(0, 0.77f), new(1.4f, 1.54f));
    /// <summary>
    /// With the start at (-5.1, 0.5) this spans x from -5.73 to -4.47 and y from 0.5 to 2.
    /// </summary>
    static readonly Rect WaiterAtStart = Rect.Around(FloorPlan.WaiterStart + new Vector2(0, 0.75f), new(1.26f, 1.5f));

    public static string? FirstProblem(LevelPlan plan)
    {
        Placed[] atStart = [.. Place("floor", plan.Floor)];
        // Pieces for sale and at steps count as if they stood already, so no two pieces can share
        // a place, even if they appear at different times.
        Placed[] all = [.. atStart, .. Place("forSale", plan.ForSale), .. Place("atSteps", plan.AtSteps)];
        return all.SelectMany(piece => Misplacements(piece, plan.WaitingSpots))
            .Concat(all.SelectMany((piece, i) => all.Take(i).SelectMany(earlier => Clashes(piece, earlier))))
            .Concat(atStart.Where(piece => piece.Body.Overlaps(WaiterAtStart))
                .Select(piece => $"{piece.Field}: {piece.Name} stands where the waiter starts"))
            .Concat(Unreachable(atStart, "at the start"))
            .Concat(Unreachable(all, "once all the furniture is in place"))
            .FirstOrDefault();
    }

    static IEnumerable<Placed> Place(string field, IEnumerable<Piece> pieces) =>
        pieces.Select((piece, i) => new Placed($"{field}[{i}]", piece));

    static IEnumerable<string> Misplacements(Placed piece, int waitingSpots)
    {
        // DropReach is already squared: 1.45 means about 1.2 units.
        bool IsInDropReach(Vector2 spot) => Vector2.DistanceSquared(spot, piece.At) <= FloorPlan.DropReach;
        if (piece.IsTable && FloorPlan.WaitingSpots(waitingSpots).Any(IsInDropReach))
            yield return $"{piece.Field}: {piece.Name} is within drop reach of a waiting spot";

        foreach (var (name, area) in piece.Areas())
        {
            // A rectangle that holds both opposite corners holds the whole area.
            if (!FloorPlan.Visible.Contains(area.Min) || !FloorPlan.Visible.Contains(area.Max))
                yield return $"{piece.Field}: {name} is off screen or under the HUD";
            if (area.Overlaps(FloorPlan.WaitingArea)) yield return $"{piece.Field}: {name} is on the waiting rug";
            if (area.Overlaps(Doorway)) yield return $"{piece.Field}: {name} is in front of the door";
        }
    }

    /// <summary>
    /// The caller passes each pair once, with the later piece first, so the message points to the
    /// later one.
    /// </summary>
    static IEnumerable<string> Clashes(Placed piece, Placed other)
    {
        // Two spots 0.3 units apart or less (0.09 squared) would let one stop fall within reach of
        // both stations.
        if (piece.StandSpot is { } spot && other.StandSpot is { } otherSpot
            && Vector2.DistanceSquared(spot, otherSpot) <= FloorPlan.StationReach)
            yield return $"{piece.Field}: {piece.Name} is served from within reach of {other.Name}";

        foreach (var (name, area) in piece.Areas())
        {
            foreach (var (otherName, otherArea) in other.Areas())
                if (area.Overlaps(otherArea)) yield return $"{piece.Field}: {name} overlaps {otherName}";
        }
    }

    static IEnumerable<string> Unreachable(Placed[] pieces, string when)
    {
        var grid = FloorPlan.NewGrid();
        // OfType drops the null footprints, so decorations never block the way. The scan runs as
        // soon as this method is called, even if an earlier check has a problem to report; only
        // the search below waits.
        grid.Scan(pieces.Select(piece => piece.Footprint).OfType<Rect>());
        return pieces.Where(piece => piece.StandSpot is { } spot && !grid.Connects(FloorPlan.WaiterStart, spot))
            .Select(piece => $"{piece.Field}: {piece.Name} cannot be reached {when}");
    }

    /// <summary>A piece's shape at its place, and the field of the file that a message about it points to.</summary>
    sealed class Placed(string fieldName, Piece piece)
    {
        readonly PieceShape _shape = PieceShape.Of(piece.Kind);

        public string Field => fieldName;
        public string Name { get; } = $"the {piece.Kind} at ({piece.X}, {piece.Y})";
        public Vector2 At => piece.Position();
        public bool IsTable => piece.Kind is PieceKind.TableWithTwo or PieceKind.TableWithFour;
        /// <summary>
        /// Adding to a null spot gives null, so decorations stay without one. A TableWithTwo at (2,
        /// 0) gets (0.85, -0.55).
        /// </summary>
        public Vector2? StandSpot => _shape.StandSpot + At;
        public Rect Body => _shape.Body.Moved(At);
        public Rect? Footprint => _shape.Footprint?.Moved(At);

        /// <summary>
        /// The body comes first under the piece's own name; tables also claim room for their bubble
        /// and bar.
        /// </summary>
        public IEnumerable<(string Name, Rect Area)> Areas()
        {
            yield return (Name, Body);
            if (!IsTable) yield break;
            yield return ($"the order bubble of {Name}", FloorPlan.Bubble.Moved(At));
            yield return ($"the patience bar of {Name}", FloorPlan.TableBar.Moved(At));
        }
    }
}
