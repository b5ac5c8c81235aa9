namespace LumoBistro.Game;

/// <summary>A row of <see cref="LevelDishInit_SO"/>.</summary>
public sealed record DishInitData(int dishId, string dishName, Sprite dishSprite, Template dishPrefab);
