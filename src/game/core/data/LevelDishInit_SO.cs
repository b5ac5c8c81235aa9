namespace LumoBistro.Game;

/// <summary>A level's dishes. Nothing reads it: <see cref="LevelManager"/> works the menu out in play.</summary>
public sealed record LevelDishInit_SO(IReadOnlyList<DishInitData> availableDishes);
