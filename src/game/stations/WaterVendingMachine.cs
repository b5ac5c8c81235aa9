namespace LumoBistro.Game;

/// <summary>A machine for any one drink.</summary>
public sealed class WaterVendingMachine : SelfServiceStation
{
    public required Template _water;

    protected override Template Item => _water;
}
