namespace LumoBistro.Engine;

/// <summary>Goes to another scene by way of a loading scene.</summary>
public sealed class SceneLoadFeedback(string destination, string loadingScene) : Feedback
{
    public string DestinationSceneName { get; set; } = destination;

    internal override void Play() => SceneLoader.LoadThrough(DestinationSceneName, loadingScene);
}
