namespace LumoBistro.Game;

/// <summary>One guest: takes the poses that its table or waiting spot calls for, and fades away at the end.</summary>
public sealed class Customer : Component
{
    const float FadeInSeconds = 1;
    const float HappyFadeSeconds = 2;
    const float AngryFadeSeconds = 3;

    /// <summary>Puts a guest on the near side of a table between the stool's seat and its back rest.</summary>
    const int NearSeatOrder = 5;

    static readonly int ReadMenu = Animator.Hash("ReadMenu");
    static readonly int ReadMenuBackView = Animator.Hash("ReadMenuBack");
    static readonly int CallWater = Animator.Hash("CallWaiter");
    static readonly int WaitingForFood = Animator.Hash("WaitingForFood");
    static readonly int EatingFood = Animator.Hash("EatingFood");
    static readonly int CallCheckout = Animator.Hash("CallCheckout");
    static readonly int BeHappy = Animator.Hash("Happy");
    static readonly int Angry = Animator.Hash("Angry");
    static readonly int StandAndAngry = Animator.Hash("StandAndAngry");

    Animator _animator = null!;
    SpriteRenderer? _spriteRenderer;
    SeatPositionType _seatType;
    bool _isSitDown;
    DragCustomerByGroup _dragAndDrop = null!;
    bool _isAngry;
    bool _isPlayerDead;

    /// <summary>A guest who was here when the last heart went has finished leaving angry.</summary>
    public static event Action? OnShowGameOverUI;

    /// <summary>A guest has left, and is already back in the pool.</summary>
    public static event Action? OnCustomerLeave;

    public bool IsSitDown { get => _isSitDown; set => _isSitDown = value; }
    public float StandAndWaitTime => LevelManager.GetInstance().GetCustomerStandWaitTime();

    public bool IsCustomerAngry() => _isAngry;

    public void SetCustomerAngry(bool angryState) => _isAngry = angryState;

    /// <summary>Takes a seat: facing us on the top side of the table, or with the back to us below it.</summary>
    public void CustomerReadMenu(SeatPositionType seatType)
    {
        _seatType = seatType;
        if (seatType == SeatPositionType.Top)
        {
            SortBy(Transform.Position.X);
            _animator.SetBool(ReadMenu, true);
        }
        else if (seatType == SeatPositionType.Bottom)
        {
            _animator.SetBool(ReadMenuBackView, true);
            _spriteRenderer?.SortingLayer = SortingLayerConstant.STUFF;
            _spriteRenderer?.SortingOrder = NearSeatOrder;
        }
    }

    public void CustomerCallWaiter() => PoseIfFacingUs(CallWater);

    public void CustomerWaitingForFood() => PoseIfFacingUs(WaitingForFood);

    public void CustomerEatingFood() => PoseIfFacingUs(EatingFood);

    public void CustomerCallCheckout() => PoseIfFacingUs(CallCheckout);

    /// <summary>Leaves after paying.</summary>
    public void CustomerHappy()
    {
        PoseIfFacingUs(BeHappy);
        FadeOut(HappyFadeSeconds, Leave);
    }

    /// <summary>Walks out from a table.</summary>
    public void CustomerAngry()
    {
        PoseIfFacingUs(Angry);
        FadeOut(AngryFadeSeconds, () => LeaveAngry(ScoreManager.DecreaseCustomerAngryScore));
    }

    /// <summary>Walks out from the waiting spot, which stays taken until the guest has faded.</summary>
    public void CustomerStandAndAngry()
    {
        _animator.SetBool(StandAndAngry, true);
        FadeOut(AngryFadeSeconds, () =>
        {
            _dragAndDrop.ClearCustomerAndResetPositions();
            LeaveAngry(ScoreManager.DecreaseCustomerStandLeaveScore);
        });
    }

    protected override void Wake()
    {
        _animator = Object.Get<Animator>();
        _spriteRenderer = Object.Find<SpriteRenderer>();
    }

    protected override void Enable()
    {
        _isSitDown = _isAngry = _isPlayerDead = false;
        SortBy(Transform.Position.Y);
        _spriteRenderer?.SortingLayer = SortingLayerConstant.CHARACTER;
        _spriteRenderer?.FadeTo(1, FadeInSeconds).Eased(Ease.InOutQuint);
        PlayerHealthManager.OnDead += SetGameOver;
    }

    protected override void Start()
    {
        SortBy(Transform.Position.Y);
        _dragAndDrop = Object.Get<DragCustomerByGroup>();
    }

    protected override void Disable() => PlayerHealthManager.OnDead -= SetGameOver;

    void SetGameOver() => _isPlayerDead = true;

    /// <summary>The lower the coordinate, the further in front the guest is drawn.</summary>
    void SortBy(float coordinate) => _spriteRenderer?.SortingOrder = (int)MathF.Round(-5 * coordinate);

    void PoseIfFacingUs(int pose)
    {
        if (_seatType == SeatPositionType.Top) _animator.SetBool(pose, true);
    }

    void FadeOut(float seconds, Action then)
    {
        if (_spriteRenderer is null) then();
        else _spriteRenderer.FadeTo(0, seconds).Eased(Ease.InOutQuint).OnComplete(then);
    }

    void LeaveAngry(int penalty)
    {
        LevelManager.GetInstance().DecreaseScore(penalty);
        if (_isPlayerDead) OnShowGameOverUI?.Invoke();
        Leave();
    }

    void Leave()
    {
        ObjectPool.Return(Object);
        OnCustomerLeave?.Invoke();
    }
}
