namespace LumoBistro.Engine;

/// <summary>Keeps a loading scene up for a while with the clock running, then loads the destination.</summary>
public sealed class LoadingSceneTimer(float seconds) : Component
{
    float _shownFor;

    protected override void Wake() => Clock.TimeScale = 1;

    protected internal override void Frame()
    {
        Clock.TimeScale = 1;
        _shownFor += Clock.UnscaledDeltaTime;
        if (_shownFor >= seconds) SceneLoader.LoadDestination();
    }
}
