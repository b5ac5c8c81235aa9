namespace LumoBistro.Game;

public sealed class WaterVendingMachine : SelfServiceStation
{
    public required Template _water;

    protected override Template Item => _water;
}
