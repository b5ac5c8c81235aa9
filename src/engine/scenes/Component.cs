namespace LumoBistro.Engine;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. It wakes once, when its object is first active in a scene; is
/// enabled and disabled with that object; and starts once, before its first frame.
/// </summary>
public abstract class Component
{
    bool _isAwake;
    bool _isEnabled;
    bool _hasStarted;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed => Object.IsDestroyed;

    internal bool IsRunning => _isEnabled && _hasStarted;

    protected virtual void Wake() { }
    protected virtual void Enable() { }
    protected virtual void Start() { }
    protected internal virtual void Frame() { }
    protected internal virtual void LateFrame() { }
    protected virtual void Disable() { }
    protected virtual void Destroy() { }

    /// <summary>A press landed on this object's collider.</summary>
    protected internal virtual void Tap() { }

    // Any step may switch any object, so each of these looks at the state afresh and notes its change first.
    internal void WakeIfDue()
    {
        if (_isAwake || !Object.IsActive) return;
        _isAwake = true;
        Wake();
    }

    internal void FollowObject()
    {
        WakeIfDue();
        if (_isEnabled == Object.IsActive) return;
        _isEnabled = Object.IsActive;
        if (_isEnabled)
        {
            if (!_hasStarted) Scene.Active.QueueStart(this);
            Enable();
        }
        else
        {
            Disable();
        }
    }

    internal void StartIfDue()
    {
        if (_hasStarted || !_isEnabled) return;
        _hasStarted = true;
        Start();
    }

    internal void DestroyIfAwake()
    {
        if (!_isAwake) return;
        // If its object was destroyed from inside another's disable step, its own has not had its turn yet.
        FollowObject();
        _isAwake = false;
        Destroy();
    }
}
