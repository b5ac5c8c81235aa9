namespace LumoBistro.Game;

/// <summary>The patience of a seated group.</summary>
public sealed class TableWaitProgressBar : WaitProgressBar
{
    protected override float WaitTime => LevelManager.GetInstance().GetCustomerWaitTimeSit();
}
