namespace LumoBistro.Game;

public sealed class TableWaitProgressBar : WaitProgressBar
{
    protected override float WaitTime => LevelManager.GetInstance().GetCustomerWaitTimeSit();
}
