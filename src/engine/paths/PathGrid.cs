namespace LumoBistro.Engine;

/// <summary>The walkable floor, as of the last scan of the active <see cref="Obstacle"/>s.</summary>
public sealed class PathGrid : Component
{
    // Blocked cells are not walls but ruinously dear: a path crosses one only when there is no other way, as when
    // furniture has appeared on top of the walker, and then by the shortest way out.
    const float BlockedCost = 10_000;

    readonly Rect _floor;
    readonly float _cellSize;
    readonly float _clearance;
    readonly int _columns;
    readonly int _rows;
    readonly bool[] _isBlocked;
    readonly float[] _cost;
    readonly int[] _cameFrom;
    readonly PriorityQueue<int, float> _frontier = new();
    Rect[] _obstacles = [];

    /// <param name="clearance">How far a walker keeps from every obstacle.</param>
    public PathGrid(Rect floor, float cellSize, float clearance)
    {
        (_floor, _cellSize, _clearance) = (floor, cellSize, clearance);
        (_columns, _rows) = ((int)(floor.Size.X / cellSize), (int)(floor.Size.Y / cellSize));
        _isBlocked = new bool[_columns * _rows];
        _cost = new float[_isBlocked.Length];
        _cameFrom = new int[_isBlocked.Length];
    }

    public static PathGrid Active =>
        Scene.Active.Find<PathGrid>() ?? throw new InvalidOperationException("The scene has no path grid.");

    internal int ScanCount { get; private set; }

    public void Rescan() => Scan(Scene.Active.FindAll<Obstacle>().Select(obstacle => obstacle.Bounds));

    /// <summary>Scans a given set of footprints, which needs no scene.</summary>
    public void Scan(IEnumerable<Rect> footprints)
    {
        _obstacles = [.. footprints.Select(footprint => footprint.Grown(_clearance))];
        for (var cell = 0; cell < _isBlocked.Length; cell++) _isBlocked[cell] = IsBlocked(CenterOf(cell));
        ScanCount++;
    }

    /// <summary>Whether a walker gets from one point to the other without touching an obstacle.</summary>
    public bool Connects(Vector2 from, Vector2 to) =>
        _floor.Contains(from) && _floor.Contains(to) && !IsBlocked(from) && !IsBlocked(to)
        && Search(CellAt(from), CellAt(to)) < BlockedCost;

    /// <summary>The corners of a short walk, the last of which is <paramref name="to"/>.</summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        if (IsClear(from, to)) return [to];

        int start = CellAt(from), goal = CellAt(to);
        Search(start, goal);
        List<Vector2> steps = [to];
        for (var cell = goal; cell != start; cell = _cameFrom[cell]) steps.Add(CenterOf(cell));
        steps.Add(CenterOf(start));

        // Pull the string tight: from each corner, head for the furthest step in plain sight.
        List<Vector2> corners = [];
        for (var reached = steps.Count; reached > 0; from = steps[reached])
        {
            var next = 0;
            while (next < reached - 1 && !IsClear(from, steps[next])) next++;
            corners.Add(steps[reached = next]);
        }
        return corners;
    }

    protected override void Wake() => Rescan();

    float Search(int start, int goal)
    {
        Array.Fill(_cost, float.PositiveInfinity);
        _cost[start] = 0;
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            var (row, column) = Math.DivRem(cell, _columns);
            for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, _rows - 1); y++)
            {
                for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, _columns - 1); x++)
                {
                    var next = y * _columns + x;
                    var touchesObstacle =
                        _isBlocked[next] || _isBlocked[row * _columns + x] || _isBlocked[y * _columns + column];
                    var cost = _cost[cell] + Distance(cell, next) + (touchesObstacle ? BlockedCost : 0);
                    if (cost >= _cost[next]) continue;
                    (_cost[next], _cameFrom[next]) = (cost, cell);
                    _frontier.Enqueue(next, cost + Distance(next, goal));
                }
            }
        }
        return _cost[goal];
    }

    bool IsBlocked(Vector2 point)
    {
        foreach (var obstacle in _obstacles)
            if (obstacle.Contains(point)) return true;
        return false;
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        foreach (var obstacle in _obstacles)
        {
            // A line misses a box if they are apart along x, along y or across the line.
            var (offset, extent) = (middle - obstacle.Center, obstacle.Size / 2);
            var gap = Vector2.Abs(offset) - Vector2.Abs(half) - extent;
            var across = Math.Abs(half.X * offset.Y - half.Y * offset.X);
            if (gap.X <= 0 && gap.Y <= 0 && across <= extent.X * Math.Abs(half.Y) + extent.Y * Math.Abs(half.X))
                return false;
        }
        return true;
    }

    float Distance(int cell, int other) => Vector2.Distance(CenterOf(cell), CenterOf(other));

    Vector2 CenterOf(int cell) => _floor.Min + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * _cellSize;

    int CellAt(Vector2 point)
    {
        var place = (point - _floor.Min) / _cellSize;
        return Math.Clamp((int)place.Y, 0, _rows - 1) * _columns + Math.Clamp((int)place.X, 0, _columns - 1);
    }
}
