namespace LumoBistro.Game;

/// <summary>Leads to the next level or, after the last, to the menu.</summary>
public sealed class LoadNextLevel : Component
{
    /// <summary>Its first feedback is the scene load.</summary>
    public FeedbackPlayer? _reelPlayer;

    public void LoadNext()
    {
        _reelPlayer?.Initialize();
        if (_reelPlayer?.Feedbacks is not [SceneLoadFeedback load, ..]) return;
        var next = Scene.Active.BuildIndex + 1;
        load.DestinationSceneName =
            next <= SceneNameConstant.LAST_LEVEL ? SceneNameConstant.OfLevel(next) : SceneNameConstant.MAIN;
        _reelPlayer.Play();
    }
}
