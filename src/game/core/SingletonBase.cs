namespace LumoBistro.Game;

/// <summary>A manager of which a scene has one. Ask for it from the start step on, never while waking.</summary>
public abstract class SingletonBase<T> : Component where T : SingletonBase<T>, new()
{
    static T? instance;

    /// <summary>The scene's manager. A scene without one is given one that has no settings.</summary>
    public static T GetInstance() => instance is { IsDestroyed: false }
        ? instance
        : instance = Scene.Active.Find<T>() ?? Scene.Active.Add("T").Add(new T());

    protected override void Wake()
    {
        // Only a request registers a manager, so this removes a latecomer and never the scene's own.
        if (instance is { IsDestroyed: false }) Object.Destroy();
    }
}
