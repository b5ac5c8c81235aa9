/*
 * Compares a level's money and hearts with those of the previous check, and throws when a change
 * breaks the rules. Check has to run after each frame, since it keeps its figures for the next
 * one. A piece that has turned active counts as bought, and CheckPurchase then settles its price.
 */
using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks one level's score, hearts and money, and that each purchase is paid for.</summary>
sealed class Ledger
{
    readonly LevelManager _level = LevelManager.GetInstance();
    readonly PlayerHealthManager _health = PlayerHealthManager.GetInstance();
    readonly List<BuyAble> _unsold =
        Scene.Active.FindAllIncludingInactive<BuyAble>().FindAll(piece => !piece.Object.IsActive);

    readonly PanelWatch _shop;
    readonly Coverage _coverage;
    int _money = LevelManager.GetInstance().GetMoney();
    /// <summary>
    /// Starts at the maximum and follows the health down, so a gain in hearts breaks the rule.
    /// </summary>
    float _hearts = PlayerHealthManager.GetInstance().MaxHealth;
    bool _hasSold;

    public Ledger(PanelWatch shop, Coverage coverage)
    {
        (_shop, _coverage) = (shop, coverage);
        foreach (var kind in Enum.GetValues<BuyAbleType>()) coverage.Expect($"Purchases: {kind}");
    }

    public void Check()
    {
        Require(_level.GetScore() >= 0 && _level.GetMoney() >= 0, "the score or the money is negative");
        Require(_health.Health >= 0 && _health.Health <= _hearts, "the hearts are out of range");

        // Going from 50 to 30 gives 20, while income gives a negative number.
        var spent = _money - _level.GetMoney();
        if (_unsold.Find(piece => piece.Object.IsActive) is { } bought) CheckPurchase(bought, spent);
        else Require(spent <= 0, "money went without a purchase");
        (_money, _hearts) = (_level.GetMoney(), _health.Health);
        // Stays set while the shop is shown and falls once it is hidden, so the next opening may
        // sell again.
        _hasSold &= _shop.IsShown;
    }

    void CheckPurchase(BuyAble bought, int spent)
    {
        // The new piece is already active, so this count includes it.
        var owned = Scene.Active.FindAll<BuyAble>().Count(piece => piece.itemType == bought.itemType);
        Require(spent == bought.GetCurrentPrice(owned), $"a {bought.itemType} was bought for {spent}");
        Require(!_hasSold, "one opening of the shop sold two pieces");
        _hasSold = true;
        _unsold.Remove(bought);
        _coverage.Count($"Purchases: {bought.itemType}");
    }
}
