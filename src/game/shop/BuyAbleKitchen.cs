namespace LumoBistro.Game;

/// <summary>A kitchen, which comes with its chef.</summary>
public sealed class BuyAbleKitchen : BuyAble
{
    KitchenTable _kitchenTable = null!;

    public override void AfterBuy(int currentNum)
    {
        base.AfterBuy(currentNum);
        _kitchenTable.HireChef();
        DebugLog.Write($"<color=green>购买了第{currentNum}个厨师</color>"); // Bought chef number n.
    }

    protected override void Wake() => _kitchenTable = Object.Get<KitchenTable>();
}
