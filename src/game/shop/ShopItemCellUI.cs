namespace LumoBistro.Game;

/// <summary>A row of the shop, with the price and the money of the moment it was filled.</summary>
public sealed class ShopItemCellUI : FilledCell
{
    public required Image itemIconSprite;
    public required Text itemInfoText;
    public required Text itemNameText;
    public required Button buyItemButton;
    public required Text _currentPriceText;

    public override void SetCellUI(int index)
    {
        if (ShopSystemManager.GetInstance().GetCurrentShopItems().ElementAtOrDefault(index) is not { } entry) return;
        itemIconSprite.Sprite = entry.itemIcon;
        itemIconSprite.PreserveAspect = true;
        itemInfoText.Value = entry.itemInfo;
        itemNameText.Value = entry.itemName;
        _currentPriceText.Value = "0";

        if (entry.GetNotActiveNum() == 0)
        {
            buyItemButton.Object.SetActive(false);
            _currentPriceText.Value = "无"; // None left.
            return;
        }

        // Clearing a layout destroys the tables and kitchens on sale with the rest.
        if (entry.GetFirstCanBuyItem() is not { IsDestroyed: false } piece)
        {
            buyItemButton.IsInteractable = false;
            return;
        }

        var price = piece.GetCurrentPrice(entry.GetActiveNum() + 1);
        _currentPriceText.Value = $"{price}";
        buyItemButton.IsInteractable = LevelManager.GetInstance().HasEnoughMoney(price);
        if (buyItemButton.IsInteractable) buyItemButton.OnClick = () => Buy(entry, piece, price);
    }

    /// <summary>Nothing to do: a row does not change while the shop is open.</summary>
    public void RefreshUI(int index) { }

    static void Buy(ShopItem entry, BuyAble piece, int price)
    {
        var shop = ShopSystemManager.GetInstance();
        if (piece.IsDestroyed || !shop.IsOpen) return;
        LevelManager.GetInstance().DecreaseMoney(price);
        piece.Object.SetActive(true);
        piece.AfterBuy(entry.GetActiveNum());
        shop.CloseShop();
    }
}
