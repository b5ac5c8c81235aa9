namespace LumoBistro.Engine;

/// <summary>Walks its object along a path at a steady speed, finding a new one when the grid is rescanned.</summary>
public class PathFollower : Component
{
    PathGrid _grid = null!;
    List<Vector2>? _path;
    int _nextCorner;
    int _plannedAtScan;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; }

    /// <summary>The direction of the present or last walk.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>Sets off for a point, dropping any earlier destination.</summary>
    public void WalkTo(Vector2 destination)
    {
        _path = _grid.FindPath(Transform.Position, destination);
        (_nextCorner, _plannedAtScan) = (0, _grid.ScanCount);
    }

    protected override void Start() => _grid = PathGrid.Active;

    /// <summary>Runs once for each path that is walked to its end.</summary>
    protected virtual void OnTargetReached() { }

    protected internal override void Frame()
    {
        if (_path is null || Clock.DeltaTime == 0) return;
        if (_plannedAtScan != _grid.ScanCount) WalkTo(_path[^1]);

        for (var stride = Speed * Clock.DeltaTime; _nextCorner < _path.Count; _nextCorner++)
        {
            var toCorner = _path[_nextCorner] - Transform.Position;
            var distance = toCorner.Length();
            if (distance > 0) Heading = toCorner / distance;
            if (distance > stride)
            {
                Transform.Position += Heading * stride;
                return;
            }
            Transform.Position = _path[_nextCorner];
            stride -= distance;
        }
        _path = null;
        OnTargetReached();
    }
}
