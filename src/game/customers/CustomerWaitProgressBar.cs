namespace LumoBistro.Game;

public sealed class CustomerWaitProgressBar : WaitProgressBar
{
    protected override float WaitTime => LevelManager.GetInstance().GetCustomerStandWaitTime();
}
