namespace LumoBistro.Engine;

/// <summary>
/// The objects in play, with their tweens, delays and pool, all of which end with it. Searches answer in the order
/// in which things joined the scene.
/// </summary>
public sealed class Scene
{
    static Scene? _active;

    readonly List<SceneObject> _objects = [];
    readonly List<Component> _components = [];
    readonly List<StateGraph> _graphs = [];
    readonly Queue<Component> _toStart = [];
    readonly Queue<SceneObject> _toDestroy = [];
    bool _holdsDestroyed;

    Scene(string name, int buildIndex)
    {
        (Name, BuildIndex) = (name, buildIndex);
        Pointer = new PointerRouter(this);
    }

    public static Scene Active => _active ?? throw new InvalidOperationException("No scene is loaded.");

    public string Name { get; }
    public int BuildIndex { get; }

    /// <summary>The names of the sorting layers, back to front.</summary>
    public string[] SortingLayers { get; set; } = [];

    /// <summary>The parent of all top-level objects.</summary>
    public SceneObject Root { get; } = new("Root");

    internal TweenRunner Tweens { get; } = new();
    internal DelayRunner Delays { get; } = new();
    internal ObjectPool Pool { get; } = new();
    internal PointerRouter Pointer { get; }

    public SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);

    public SceneObject Add(string name, Vector2 position = default) => Root.AddChild(name, position);

    /// <summary>The first component of a type on an active object, or null.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in _components)
            if (component is T found && component.Object.IsActive) return found;
        return null;
    }

    public List<T> FindAll<T>() where T : Component => [.. _components.OfType<T>().Where(c => c.Object.IsActive)];

    public List<T> FindAllIncludingInactive<T>() where T : Component =>
        [.. _components.OfType<T>().Where(c => !c.IsDestroyed)];

    public SceneObject? FindTagged(string tag) => _objects.Find(o => o.IsActive && o.Tag == tag);

    public List<SceneObject> FindAllTagged(string tag) => _objects.FindAll(o => o.IsActive && o.Tag == tag);

    internal static void Open(SceneEntry entry, int buildIndex)
    {
        var scene = _active = new Scene(entry.Name, buildIndex);

        // Built switched off, so that every reference is in place before anything wakes.
        scene.Root.SetActive(false);
        scene.Root.Join(scene);
        entry.Build(scene);
        scene.Root.SetActive(true);
        scene.RunStarts();
    }

    internal static void CloseActive()
    {
        _active?.Root.DestroyNow();
        _active = null;
    }

    internal void Register(SceneObject sceneObject) => _objects.Add(sceneObject);

    internal void Register(Component component)
    {
        _components.Add(component);
        if (component is StateGraph graph) _graphs.Add(graph);
    }

    internal void QueueStart(Component component) => _toStart.Enqueue(component);

    internal void QueueDestruction(SceneObject sceneObject) => _toDestroy.Enqueue(sceneObject);

    internal void NoteDestruction() => _holdsDestroyed = true;

    // The lists only grow during a frame, so walking them by index is safe whatever a step does.
    internal void RunFrame()
    {
        RunStarts();
        for (var i = 0; i < _components.Count; i++)
            if (_components[i].IsRunning) _components[i].Frame();
    }

    internal void RunGraphs()
    {
        for (var i = 0; i < _graphs.Count; i++)
            if (_graphs[i].IsRunning) _graphs[i].Advance();
    }

    internal void RunLateFrame()
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i].IsRunning) _components[i].LateFrame();
    }

    internal void EndFrame()
    {
        // What came to life in this frame starts before it is first drawn.
        RunStarts();
        while (_toDestroy.TryDequeue(out var doomed)) doomed.DestroyNow();
        if (!_holdsDestroyed) return;
        _holdsDestroyed = false;
        _objects.RemoveAll(o => o.IsDestroyed);
        _components.RemoveAll(c => c.IsDestroyed);
        _graphs.RemoveAll(g => g.IsDestroyed);
    }

    void RunStarts()
    {
        while (_toStart.TryDequeue(out var component)) component.StartIfDue();
    }
}
