namespace LumoBistro.Game;

/// <summary>For trying out a camera shake.</summary>
public sealed class TestLoad : Component
{
    public void PlayLoad() =>
        Camera.Main?.Transform.ShakePosition(0.4f, new Vector2(2), vibrations: 10, randomness: 90);
}
