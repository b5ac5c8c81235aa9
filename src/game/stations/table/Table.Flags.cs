namespace LumoBistro.Game;

// What the table's graph reads. The flags of a meal go up one by one, and stay up until the table is empty again.
public sealed partial class Table
{
    bool _isEmpty = true;
    bool _isCustomerSit;
    bool _isCustomerOrderDone;
    bool _isPlayTakeTheOrder;
    bool _oneDishGet;
    bool _isCustomerGetAllDishes;
    bool _isCustomerFinishEating;
    bool _isPlayerCheckout;
    bool _isPlayerCleanedTable;
    bool _isLeaving;
    float _leaveTime = 3.3f;

    /// <summary>No meal has begun. Whether a group may sit down is for <see cref="CanSeat"/> to say.</summary>
    public bool IsEmpty { get => _isEmpty; set => _isEmpty = value; }

    public bool IsCustomerSit { get => _isCustomerSit; set => _isCustomerSit = value; }

    /// <summary>The guests have read the menu.</summary>
    public bool IsCustomerOrderDone { get => _isCustomerOrderDone; set => _isCustomerOrderDone = value; }

    /// <summary>The waiter has taken the ticket.</summary>
    public bool IsPlayTakeTheOrder { get => _isPlayTakeTheOrder; set => _isPlayTakeTheOrder = value; }

    /// <summary>A dish has just been served. Comes down again as the wait for the rest starts afresh.</summary>
    public bool OneDishGet { get => _oneDishGet; set => _oneDishGet = value; }

    public bool IsCustomerGetAllDishes { get => _isCustomerGetAllDishes; set => _isCustomerGetAllDishes = value; }
    public bool IsCustomerFinishEating { get => _isCustomerFinishEating; set => _isCustomerFinishEating = value; }
    public bool IsPlayerCheckout { get => _isPlayerCheckout; set => _isPlayerCheckout = value; }
    public bool IsPlayerCleanedTable { get => _isPlayerCleanedTable; set => _isPlayerCleanedTable = value; }

    /// <summary>The angry guests have had their <see cref="LeaveTime"/>, and are gone.</summary>
    public bool IsLeaving { get => _isLeaving; set => _isLeaving = value; }

    /// <summary>A little longer than the angry guests take to fade.</summary>
    public float LeaveTime { get => _leaveTime; set => _leaveTime = value; }

    /// <summary>The level's present value, so a difficulty step or a plant also changes a wait under way.</summary>
    public float CustomerWaitTime => LevelManager.GetInstance().GetCustomerWaitTimeSit();

    public void SetTableEmpty() => _isEmpty = true;

    void ResetFlags()
    {
        _isEmpty = true;
        _isCustomerSit = _isCustomerOrderDone = _isPlayTakeTheOrder = _oneDishGet = _isCustomerGetAllDishes = false;
        _isCustomerFinishEating = _isPlayerCheckout = _isPlayerCleanedTable = _isLeaving = false;
    }
}
