namespace LumoBistro.Playtest;

/// <summary>What the steady player buys. Like a regular, it knows the shop's price list by heart.</summary>
static class Shopping
{
    /// <summary>The row with the best value for money, once it can be paid for.</summary>
    public static int? RowToBuy()
    {
        if (Scene.Active.Find<ShopSystemManager>() is not { } shop || GameStateManager.GetInstance().IsEndGame())
            return null;

        var level = LevelManager.GetInstance();
        var offers =
            from row in shop.GetCurrentShopItems().Index()
            let piece = row.Item.GetFirstCanBuyItem()
            where piece is not null
            let price = piece.GetCurrentPrice(row.Item.GetActiveNum() + 1)
            where PaysOff(row.Item.itemType, price, level)
            orderby price / Usefulness(row.Item.itemType)
            select (Row: (int?)row.Index, Price: price);
        var best = offers.FirstOrDefault();
        return best.Price <= level.GetMoney() && Buttons.Find("Shop") is not null ? best.Row : null;
    }

    /// <summary>With a money target, only what serves more guests earns its price back, and only early on.</summary>
    static bool PaysOff(BuyAbleType kind, int price, LevelManager level) =>
        level.GetLevelTarget() is not { targetType: LevelTargetType.Money } target
        || (Usefulness(kind) > 1 && Math.Max(price, level.GetMoney()) < target.targetAmount / 2);

    static float Usefulness(BuyAbleType kind) => kind switch
    {
        BuyAbleType.Kitchen => 8f / Scene.Active.FindAll<KitchenTable>().Count,
        BuyAbleType.TableWithFour => 5,
        BuyAbleType.TableWithTwo => 2.5f,
        _ => 1,
    };
}
