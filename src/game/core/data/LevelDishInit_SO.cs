namespace LumoBistro.Game;

public sealed record LevelDishInit_SO(IReadOnlyList<DishInitData> availableDishes);
