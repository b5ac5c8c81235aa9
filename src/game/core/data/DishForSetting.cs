namespace LumoBistro.Game;

/// <summary>A row of the dish catalogue. What no kitchen makes comes from a drink or snack station.</summary>
public sealed record DishForSetting(
    Sprite dishIcon, int dishId, string dishName, Template dishPrefab, bool canMadeByKitchen);
