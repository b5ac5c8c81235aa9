/*
 * Once bought, it passes its own decrease to the level; a meal already being eaten keeps its
 * length.
 */
namespace LumoBistro.Game;

/// <summary>Makes guests eat faster.</summary>
public sealed class BuyAbleLamp : BuyAble
{
    public float decreaseCustomerEatingTime;

    public override void AfterBuy(int currentNum)
    {
        base.AfterBuy(currentNum);
        LevelManager.GetInstance().DecreaseCustomerEatingTime(decreaseCustomerEatingTime);
    }
}
