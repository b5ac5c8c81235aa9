namespace LumoBistro.Game;

public sealed record DishInitData(int dishId, string dishName, Sprite dishSprite, Template dishPrefab);
