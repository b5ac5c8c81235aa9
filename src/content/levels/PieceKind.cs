namespace LumoBistro.Content;

/// <summary>Everything that can stand on a level's floor.</summary>
public enum PieceKind
{
    TableWithTwo,
    TableWithFour,
    Kitchen,
    Cola,
    OrangeSoda,
    Water,
    Cake,
    Donut,
    Sink,
    Trash,
    BushPot,
    BushPotDouble,
    ShoesCarpet,
    LampGreen,
    LampYellow,
    LampYellowBig,
}
