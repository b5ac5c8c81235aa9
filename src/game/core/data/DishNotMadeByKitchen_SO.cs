namespace LumoBistro.Game;

/// <summary>A list of drinks and snacks. Nothing reads it: the game asks <see cref="AllDishes_SO"/>.</summary>
public sealed record DishNotMadeByKitchen_SO(IReadOnlyList<int> dishIdList);
