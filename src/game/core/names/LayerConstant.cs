namespace LumoBistro.Game;

/// <summary>Layers of scene objects.</summary>
public static class LayerConstant
{
    public const string OBSTACLE = "Obstacle";
    public const string CUSTOMER = "Customer";
}
