namespace LumoBistro.Engine;

/// <summary>
/// A named node that carries components. It is assembled outside any scene, where nothing runs, and comes to life
/// when it or an ancestor is added to one.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];
    Scene? _scene;

    public SceneObject(string name, Vector2 position = default)
    {
        Name = name;
        Transform = new Transform(this) { LocalPosition = position };
    }

    public string Name { get; }
    public string? Tag { get; set; }
    public string? Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal IReadOnlyList<Component> Components => _components;

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        _scene?.Register(component);
        component.FollowObject();
        return component;
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string name, Vector2 position = default) => AddChild(new SceneObject(name, position));

    /// <summary>Moves the object under another, keeping its local position and scale.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (_scene is null && parent._scene is { } scene) Join(scene);
        Refresh();
    }

    public void SetActive(bool isOn)
    {
        if (IsSwitchedOn == isOn) return;
        IsSwitchedOn = isOn;
        Refresh();
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>A component that the object is required to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" carries no {typeof(T).Name}.");

    public T? FindUpwards<T>() where T : class => Find<T>() ?? Parent?.FindUpwards<T>();

    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => _scene?.QueueDestruction(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        var components = new List<Component>();
        MarkDestroyed(components);
        foreach (var component in components) component.DestroyIfAwake();
        Parent?._children.Remove(this);
        _scene?.NoteDestruction();
    }

    public override string ToString() => Name;

    internal void Join(Scene scene)
    {
        _scene = scene;
        scene.Register(this);
        foreach (var component in _components) scene.Register(component);
        foreach (var child in _children) child.Join(scene);
    }

    void Refresh()
    {
        if (IsActive == ShouldBeActive) return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected) component.WakeIfDue();
        foreach (var component in affected) component.FollowObject();
    }

    bool ShouldBeActive => IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? _scene is not null);

    void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children) child.SpreadActivity(affected);
    }

    void MarkDestroyed(List<Component> components)
    {
        (IsDestroyed, IsActive) = (true, false);
        components.AddRange(_components);
        foreach (var child in _children) child.MarkDestroyed(components);
    }
}
