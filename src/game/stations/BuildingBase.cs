namespace LumoBistro.Game;

/// <summary>
/// A station. A tap sends the waiter to its stand spot; wherever he stops, every station hears of it and acts if he
/// is within its reach.
/// </summary>
public abstract class BuildingBase : Component
{
    /// <summary>Names the station in the log.</summary>
    public int buildingId;

    /// <summary>The stand spot.</summary>
    public SceneObject buildingTargetPosition = null!;

    /// <summary>The reach, as a squared distance from the stand spot.</summary>
    public float _reachedMinDistance;

    public FeedbackPlayer? buildingFeedbacks;

    protected DealWithItems _dealWithItems = null!;

    SceneObject? _player;
    PathFollower? _playerRover;
    Animator? _playerAnimator;

    protected bool IsPlayerInReach => _player is not null
        && Vector2.DistanceSquared(_player.Transform.Position, buildingTargetPosition.Transform.Position)
        < _reachedMinDistance;

    protected override void Start()
    {
        _player = Scene.Active.FindTagged(TagConstant.PLAYER);
        if (_player is null)
        {
            DebugLog.Write("Player is null");
            return;
        }
        _playerRover = _player.Find<PathFollower>();
        _dealWithItems = _player.Get<DealWithItems>();
        _playerAnimator = _player.Find<Animator>();
    }

    protected override void Tap()
    {
        var state = GameStateManager.GetInstance();
        if (state.IsGameOver() || state.IsGamePaused()) return;
        buildingFeedbacks?.PlayAfresh();
        if (_playerRover is null)
        {
            DebugLog.Write("AI is null");
            return;
        }
        _playerRover.WalkTo(buildingTargetPosition.Transform.Position);
        _playerAnimator?.SetBool(LumoTrekker.IsStopped, false);
    }

    protected override void Enable() => LumoTrekker.DoTableStsuff += PlayerDoWhenReached;

    protected override void Disable() => LumoTrekker.DoTableStsuff -= PlayerDoWhenReached;

    /// <summary>The waiter has stopped, here or anywhere else: ask <see cref="IsPlayerInReach"/> first.</summary>
    protected abstract void PlayerDoWhenReached();

    /// <summary>Puts a new item in one of the waiter's hands.</summary>
    /// <returns>The item, or null if he has no hand free.</returns>
    protected PickableBase? HandOut(Template template)
    {
        if (!_dealWithItems.IsHandsEmpty()) return null;
        var item = ObjectPool.Spawn(template).Get<PickableBase>();
        _dealWithItems.PickUp(item);
        return item;
    }
}
