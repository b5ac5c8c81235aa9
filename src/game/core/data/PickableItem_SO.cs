namespace LumoBistro.Game;

/// <summary>What a carried item is. For food, the id is the dish's.</summary>
public sealed record PickableItem_SO(int itemId, string itemName, ItemEnum itemType, Sprite itemSprite);
