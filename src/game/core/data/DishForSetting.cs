namespace LumoBistro.Game;

public sealed record DishForSetting(
    Sprite dishIcon, int dishId, string dishName, Template dishPrefab, bool canMadeByKitchen);
