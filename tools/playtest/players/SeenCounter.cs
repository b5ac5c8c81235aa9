namespace LumoBistro.Playtest;

/// <summary>A snack or drink station.</summary>
public sealed class SeenCounter(SelfServiceStation station) : Station(station)
{
    public int Dish { get; } = station.dishIdNotMadeByKitchen;
}
