namespace LumoBistro.Playtest;

/// <summary>Something to send the waiter to.</summary>
public class Station(BuildingBase building)
{
    public Vector2 Position { get; } = building.Transform.Position;

    public Vector2 TapPoint => Camera.Main!.WorldToScreen(building.Object.Get<BoxCollider>().Bounds.Center);
}
