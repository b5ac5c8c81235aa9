namespace LumoBistro.Game;

/// <summary>Needs no effect of its own: the table list takes in every table that is bought.</summary>
public sealed class BuyAbleTableWithFour : BuyAble;
