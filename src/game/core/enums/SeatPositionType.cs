namespace LumoBistro.Game;

public enum SeatPositionType
{
    Top = 0,
    Bottom = 1,
}
