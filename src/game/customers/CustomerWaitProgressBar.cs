namespace LumoBistro.Game;

/// <summary>The patience of a group that waits for a table.</summary>
public sealed class CustomerWaitProgressBar : WaitProgressBar
{
    protected override float WaitTime => LevelManager.GetInstance().GetCustomerStandWaitTime();
}
