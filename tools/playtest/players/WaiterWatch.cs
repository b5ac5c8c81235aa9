namespace LumoBistro.Playtest;

/// <summary>Tells a walking waiter from a standing one the way an eye does.</summary>
sealed class WaiterWatch
{
    Vector2? _lastSeen;

    /// <summary>Whether the waiter has moved since the last time that this was asked.</summary>
    public bool IsWalking()
    {
        var before = _lastSeen;
        _lastSeen = Scene.Active.Find<DealWithItems>()!.Transform.Position;
        return _lastSeen != before;
    }
}
