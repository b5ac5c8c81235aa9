namespace LumoBistro.Playtest;

public sealed class SeenTable(Table table) : Station(table)
{
    public string? State { get; } = table.GetCurrentTableState();
    public int Chairs { get; } = table.GetChairsNum();

    /// <summary>The dishes in the bubble that have no tick yet.</summary>
    public IReadOnlyList<int> Owed { get; } = [.. table.GetCurrentOrderList()];

    /// <summary>How full the bar is; 1 while there is none.</summary>
    public float Patience { get; } = table.Object.Shown<Slider>()?.NormalizedValue ?? 1;

    public float SecondsLeft => Patience * LevelManager.GetInstance().GetCustomerWaitTimeSit();
    public Vector2 DropPoint => Camera.Main!.WorldToScreen(Position);
}
