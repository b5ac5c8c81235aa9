namespace LumoBistro.Game;

/// <summary>A seat on the far or the near side of a table. Its guest becomes its child.</summary>
public sealed class Chair : Component
{
    public SeatPositionType chairType;

    public SeatPositionType GetChairType() => chairType;
}
