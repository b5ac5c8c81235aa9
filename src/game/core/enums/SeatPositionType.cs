namespace LumoBistro.Game;

/// <summary>A chair behind its table, whose guest faces us, or one in front of it.</summary>
public enum SeatPositionType
{
    Top = 0,
    Bottom = 1,
}
