namespace LumoBistro.Game;

/// <summary>What each piece of service earns, and what each guest who walks out costs.</summary>
public static class ScoreManager
{
    public const int GetOrderScore = 40;
    public const int CheckoutScore = 30;
    public const int DecreaseCustomerStandLeaveScore = 20;
    public const int DecreaseCustomerAngryScore = 10;

    /// <summary>The worth of so many guests or dishes at once: more than the same number one by one.</summary>
    public static int GetCommonScore(int num) => num switch { 1 => 20, 2 => 50, 3 => 85, 4 => 120, _ => 0 };
}
