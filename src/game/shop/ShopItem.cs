namespace LumoBistro.Game;

/// <summary>One row of the shop: all of the level's pieces of one kind, described by the first of them.</summary>
public sealed class ShopItem(List<BuyAble> pieces)
{
    public readonly string itemName = pieces[0].GetItemName();
    public readonly BuyAbleType itemType = pieces[0].GetItemType();
    public readonly string itemInfo = pieces[0].GetItemInfo();
    public readonly int originalPrice = pieces[0].GetItemOriginalPrice();
    public readonly Sprite itemIcon = pieces[0].GetItemIcon();
    public readonly List<BuyAble> buyAbleItems = pieces;

    public int GetBuyAbleItemTotalNum() => buyAbleItems.Count;

    public int GetNotActiveNum() => GetBuyAbleItemTotalNum() - GetActiveNum();

    /// <summary>How many are owned.</summary>
    public int GetActiveNum() => buyAbleItems.Count(piece => piece.Object.IsActive);

    public BuyAble? GetFirstCanBuyItem() => buyAbleItems.Find(piece => !piece.Object.IsActive);

    public override string ToString() => itemType + string.Concat(buyAbleItems.Select(piece => piece.itemName + ";"));
}
