namespace LumoBistro.Engine;

/// <summary>Changes scenes. A load takes effect between frames; of several in one frame, the last holds.</summary>
public static class SceneLoader
{
    static List<SceneEntry> _scenes = [];
    static int? _next;
    static string? _destination;
    static bool _keepsSounds;

    public static void Load(int buildIndex) => (_next, _keepsSounds) = (buildIndex, false);

    public static void Load(string name)
    {
        var index = _scenes.FindIndex(scene => scene.Name == name);
        Load(index >= 0 ? index : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name)));
    }

    /// <summary>Shows a loading scene, whose <see cref="LoadingSceneTimer"/> then goes on to the destination.</summary>
    public static void LoadThrough(string destination, string loadingScene)
    {
        _destination = destination;
        Load(loadingScene);
    }

    /// <summary>As <see cref="LoadThrough"/>, but what is playing goes on until the loading scene ends.</summary>
    public static void LoadThroughKeepingSounds(string destination, string loadingScene)
    {
        LoadThrough(destination, loadingScene);
        _keepsSounds = true;
    }

    /// <summary>A loading scene that was opened by itself leads to the first scene.</summary>
    internal static void LoadDestination() => Load(_destination ?? _scenes[0].Name);

    internal static void Reset(IReadOnlyList<SceneEntry> scenes)
    {
        Scene.CloseActive();
        (_scenes, _next, _destination) = ([.. scenes], null, null);
    }

    internal static void SwitchIfAsked(Vector2 screenSize)
    {
        if (_next is not { } index) return;
        _next = null;
        Scene.CloseActive();
        if (!_keepsSounds) SoundManager.EndScene();
        Touches.EndScene();
        Screen.Size = screenSize;
        Scene.Open(_scenes[index], index);
    }
}
