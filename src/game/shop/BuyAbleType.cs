namespace LumoBistro.Game;

/// <summary>The shop has one row for each kind. What a piece does is up to its class.</summary>
public enum BuyAbleType
{
    TableWithTwo = 0,
    TableWithFour = 1,
    BushPot = 2,
    BushPotDouble = 3,
    Kitchen = 4,
    ShoesCarpet = 5,
    LampGreen = 6,
    LampYellow = 7,
    LampYellowBig = 8,
}
