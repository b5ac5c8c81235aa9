namespace LumoBistro.Game;

public sealed class BuyAbleTableWithFour : BuyAble;
