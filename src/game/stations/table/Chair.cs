namespace LumoBistro.Game;

public sealed class Chair : Component
{
    public SeatPositionType chairType;

    public SeatPositionType GetChairType() => chairType;
}
