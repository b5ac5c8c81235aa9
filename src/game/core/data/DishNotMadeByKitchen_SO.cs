namespace LumoBistro.Game;

public sealed record DishNotMadeByKitchen_SO(IReadOnlyList<int> dishIdList);
