namespace LumoBistro.Game;

/// <summary>Fits the camera so that the whole 16:9 room shows on any screen.</summary>
public sealed class ScreenSolutionManager : Component
{
    const float DefaultRatio = 1.7777778f;
    const float DefaultSize = 4.9f;

    Camera? _mainCamera;

    protected override void Start()
    {
        _mainCamera = Camera.Main;
        var aspect = Screen.Size.X / Screen.Size.Y;
        _mainCamera?.OrthographicSize = aspect <= DefaultRatio ? DefaultSize * DefaultRatio / aspect : DefaultSize;
    }
}
