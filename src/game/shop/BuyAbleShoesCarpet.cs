/*
 * Once bought, it hands its own increase to the level's standing wait, after the steps shared by
 * all pieces.
 */
namespace LumoBistro.Game;

/// <summary>Makes standing groups more patient.</summary>
public sealed class BuyAbleShoesCarpet : BuyAble
{
    public float increaseCustomerStandTime;

    public override void AfterBuy(int currentNum)
    {
        base.AfterBuy(currentNum);
        LevelManager.GetInstance().AddCustomerWaitTimeStand(increaseCustomerStandTime);
    }
}
