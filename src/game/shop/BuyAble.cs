namespace LumoBistro.Game;

/// <summary>A piece of furniture for sale. It stands in the level switched off, and is owned once it is on.</summary>
public abstract class BuyAble : Component
{
    public string itemName = "";
    public BuyAbleType itemType;
    public string itemInfo = "";

    /// <summary>A list price, which the shop neither shows nor charges.</summary>
    public int originalPrice;

    public Sprite itemIcon = null!;

    /// <summary>Entry n is the price of one's nth piece of this kind; the last entry serves for all beyond.</summary>
    public IReadOnlyList<int> priceList = [];

    public FeedbackPlayer? newStuffFeedbacks;

    /// <summary>A piece was bought: its kind, and how many of that kind are now owned.</summary>
    public static event Action<BuyAbleType, int>? OnNewStuffAdded;

    /// <summary>Gives the piece, which is already switched on, its effect on the level.</summary>
    /// <param name="currentNum">How many of its kind are owned, this one included.</param>
    public virtual void AfterBuy(int currentNum)
    {
        if (itemType is BuyAbleType.TableWithTwo or BuyAbleType.TableWithFour or BuyAbleType.Kitchen)
            PathGrid.Active.Rescan();
        OnNewStuffAdded?.Invoke(itemType, currentNum);
        _ = CelebrateOnceShopHasClosed();
    }

    public virtual int GetItemOriginalPrice() => originalPrice;

    public virtual int GetCurrentPrice(int num) => priceList[Math.Min(num, priceList.Count - 1)];

    public string GetItemName() => itemName;

    public BuyAbleType GetItemType() => itemType;

    public string GetItemInfo() => itemInfo;

    public Sprite GetItemIcon() => itemIcon;

    async Flow CelebrateOnceShopHasClosed()
    {
        await Delay.GameTime(GameStateManager.PanelSeconds);
        if (newStuffFeedbacks is { IsDestroyed: false }) newStuffFeedbacks.PlayAfresh();
    }
}
