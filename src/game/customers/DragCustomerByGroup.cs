namespace LumoBistro.Game;

/// <summary>Lets the player pick up this guest's whole group, by carrying its waiting spot, and seat it.</summary>
public sealed class DragCustomerByGroup : Component
{
    /// <summary>The size of the box around the finger that picks a guest.</summary>
    public Vector2 touchRange;

    /// <summary>The squared distance within which a table takes the group.</summary>
    public float minDistance;

    BoxCollider? _box2d;
    Camera _mainCamera = null!;
    bool _isDragging;
    Vector2 _customerGroupOriginalPosition;
    Transform _customerGroupTransform = null!;
    CustomerGroupSpawner _customerGroupSpawner = null!;
    bool _isFinished;
    Customer _customer = null!;

    static IReadOnlyList<TableData> Tables => TableManager.GetInstance().GetCurrentTableData();

    /// <summary>Ties the guest to its waiting spot, whose present place a refused group goes back to.</summary>
    public void SetCustomerGroupTransformSet(Transform groupTransform)
    {
        _customerGroupTransform = groupTransform;
        _customerGroupOriginalPosition = groupTransform.Position;
        _customerGroupSpawner = groupTransform.Object.Get<CustomerGroupSpawner>();
    }

    /// <summary>The guest is seated, and cannot be dragged again on this visit.</summary>
    public void SetFinish() => _isFinished = true;

    public void DisableTouchBox() => _box2d?.IsOn = false;

    public void ClearCustomerAndResetPositions() => _customerGroupSpawner.ClearCurrentCustomers();

    protected override void Enable()
    {
        _box2d?.IsOn = true;
        _isFinished = _isDragging = false;
    }

    protected override void Start()
    {
        _customer = Object.Get<Customer>();
        _box2d = Object.Find<BoxCollider>();
        _mainCamera = Camera.Main!;
    }

    protected override void Frame()
    {
        if (_isFinished || Touches.First is not { } touch) return;
        var state = GameStateManager.GetInstance();
        if (state.IsGamePaused() || state.IsGameOver()) return;

        // Only a release seen here ends a drag: one that was cancelled or paused goes on with the next touch.
        switch (touch.Phase)
        {
            case TouchPhase.Began when !_isDragging:
                var pickBox = Rect.Around(GetPosition(touch), touchRange);
                _isDragging = _box2d is not null && BoxCollider.Overlapping(pickBox, LayerConstant.CUSTOMER) == _box2d;
                break;
            case TouchPhase.Moved when _isDragging:
                Carry(GetPosition(touch));
                break;
            case TouchPhase.Ended when _isDragging:
                Release();
                break;
        }
    }

    Vector2 GetPosition(Touch touch) => _mainCamera.ScreenToWorld(touch.Position);

    void Carry(Vector2 to)
    {
        _customerGroupTransform.Position = to;

        // By index: this runs in every frame of a drag, and an enumerator would be allocated.
        for (var i = 0; i < Tables.Count; i++)
        {
            var table = Tables[i];
            table.tableRender.Color = !IsInReach(table) ? Color.White : Fits(table) ? Color.Green : Color.Red;
        }
    }

    void Release()
    {
        // A copy: the seating's score may take a difficulty step that adds a table to the list.
        foreach (var table in Tables.ToArray())
        {
            table.tableRender.Color = Color.White;
            if (_isFinished || !IsInReach(table)) continue;
            if (Fits(table)) SeatAt(table.tableComponent);
            else table.tableRender.Color = Color.Red;
        }
        if (!_isFinished) _customerGroupTransform.Position = _customerGroupOriginalPosition;
        _isDragging = false;
    }

    void SeatAt(Table table)
    {
        table.SetCurrentCustomers(_customerGroupSpawner.GetCurrentCustomers());
        table.MakeCustomersSitDown();
        _customerGroupSpawner.IsSitDown = true;
        _customerGroupSpawner.ClearCurrentCustomers();
        table.IsCustomerSit = true;
    }

    bool IsInReach(TableData table) =>
        Vector2.DistanceSquared(table.tableGo.Transform.Position, _customerGroupTransform.Position) < minDistance;

    bool Fits(TableData table) =>
        table.tableComponent.CanSeat(_customerGroupSpawner.GetCurrentCustomers().Count) && !_customer.IsCustomerAngry();
}
