/*
 * Rolls the shown amount to the level manager's money on each OnMoneyChanged while enabled;
 * RollingCounter reads Value at that moment.
 */
namespace LumoBistro.Game;

/// <summary>The HUD's money.</summary>
public sealed class DisplayMoney : RollingCounter
{
    protected override int Value => LevelManager.GetInstance().GetMoney();
    protected override bool HasSeparators => true;

    public void UpdateMoneyUI() => Roll();

    protected override void Enable() => LevelManager.OnMoneyChanged += UpdateMoneyUI;

    protected override void Disable() => LevelManager.OnMoneyChanged -= UpdateMoneyUI;
}
