namespace LumoBistro.Engine;

/// <summary>A scene that can be loaded. Its place in the list given to the runtime is its build index.</summary>
public sealed record SceneEntry(string Name, Action<Scene> Build);
