namespace LumoBistro.Playtest;

/// <summary>A group that stands and waits for a table.</summary>
public sealed class SeenGroup(CustomerGroupSpawner spot)
{
    public int Size { get; } = spot.GetCurrentCustomers().Count;

    /// <summary>How full the bar is.</summary>
    public float Patience { get; } = spot.Object.Shown<Slider>()?.NormalizedValue ?? 1;

    public float SecondsLeft => Patience * LevelManager.GetInstance().GetCustomerStandWaitTime();

    public Vector2 GrabPoint =>
        Camera.Main!.WorldToScreen(spot.GetCurrentCustomers()[0].Get<BoxCollider>().Bounds.Center);
}
