/*
 * Once bought, it adds its own amount to the level's seated wait, which waits under way also read.
 */
namespace LumoBistro.Game;

/// <summary>Makes seated guests more patient.</summary>
public sealed class BuyAbleBushPot : BuyAble
{
    public float increaseCustomerSitTime;

    public override void AfterBuy(int currentNum)
    {
        base.AfterBuy(currentNum);
        LevelManager.GetInstance().AddCustomerWaitTimeSit(increaseCustomerSitTime);
    }
}
