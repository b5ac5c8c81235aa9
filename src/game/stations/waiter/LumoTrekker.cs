namespace LumoBistro.Game;

/// <summary>The waiter's legs.</summary>
public sealed class LumoTrekker : PathFollower
{
    public const string IsStopped = "IsStopped";

    /// <summary>Tells every enabled station that the waiter has stopped.</summary>
    public static Action? DoTableStsuff;

    Animator _animator = null!;

    protected override void Start()
    {
        base.Start();
        _animator = Object.Get<Animator>();
    }

    protected override void OnTargetReached()
    {
        _animator.SetBool(IsStopped, true);
        DoTableStsuff?.Invoke();
    }
}
