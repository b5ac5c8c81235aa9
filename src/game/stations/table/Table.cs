/*
 * Takes a table through a meal, from empty to cleaned or abandoned. As the graph enters a state,
 * OnStateEnter sets the guests, plates, hint and waiting bar to match. Reading, eating and leaving
 * are timed by three flows that run beside the graph and end by raising a flag; the waiter's
 * visits raise others, and the graph moves on by them. The flows share one cancellation source,
 * which is cancelled on game over or when the table is destroyed and is not renewed.
 */
using static LumoBistro.Game.TableStateConstant;

namespace LumoBistro.Game;

/// <summary>
/// A dining table. Its graph decides when the meal moves on, by the table's flags; the table acts as each state is
/// entered. Guest i sits on chair i and eats from plate i.
/// </summary>
public sealed partial class Table : DoubleTapStation, IStateListener
{
    /// <summary>How many seconds the guests read the menu.</summary>
    public float customerOrderingTime;

    public required Template orderPrefab;
    public required Template emptyDishPrefab;
    public required TableOrderShow showOrder;
    public required IReadOnlyList<Chair> chairs;
    public required IReadOnlyList<SpriteRenderer> foodOnTablePlates;
    public required Sprite emptyDishSprite;
    public required IReadOnlyList<Sprite> foodSprites;
    public required TableWaitProgressBar waitProgressBar;
    public FeedbackPlayer? customerAngryFeedbacks;
    public FeedbackPlayer? checkoutFeedbacks;
    public FeedbackPlayer? rightSoundFeedbacks;
    public required Text scoreTxtMesh;
    public required Text moneyTxtMesh;
    public required SceneObject clickHand;

    /// <summary>
    /// Shrinks as dishes are served. LoseCustomers empties the rest, or the next group's order
    /// would be added to it.
    /// </summary>
    readonly List<int> _currentOrderList = [];
    readonly List<SceneObject> _currentCustomers = [];
    readonly CancellationTokenSource _cts = new();
    Vector2 _scoreTxtOriginalPos;
    Vector2 _moneyTxtOriginalPos;
    StateGraph _graphOwner = null!;

    /// <summary>How many dishes were ordered, which is what the bill goes by.</summary>
    int _totalDishNum;

    /// <summary>
    /// Looked up afresh on each use, so it is empty once _currentCustomers is cleared. Seated
    /// objects without a Customer are skipped.
    /// </summary>
    IEnumerable<Customer> Customers => _currentCustomers.Select(seated => seated.Find<Customer>()).OfType<Customer>();

    public string? GetCurrentTableState() => _graphOwner.CurrentStateName;

    public void ShowClickHand() => CommonTools.SetHint(clickHand, isShown: true);

    public void HideClickHand() => CommonTools.SetHint(clickHand, isShown: false);

    /// <summary>Ends the reading, eating or leaving under way, and any that would follow.</summary>
    public void CancelStrand() => _cts.Cancel();

    public void OnStateEnter(GraphState state)
    {
        switch (state.Name)
        {
            case TABLE_EMPTY:
                // Leaves the guest and order lists alone: they were emptied earlier, by
                // WAIT_FOR_CLEAN or LEAVE, or dish by dish in serving.
                ResetFlags();
                _totalDishNum = 0;
                HideClickHand();
                break;
            case ORDERING:
                // Until now only the filled guest list kept CanSeat from offering the table again.
                _isEmpty = false;
                _ = CustomerOrderingStrand();
                break;
            case WAIT_FOR_ORDER:
                waitProgressBar.StartWaitCountDown();
                foreach (var customer in Customers) customer.CustomerCallWaiter();
                ShowClickHand();
                break;
            case WAIT_FOR_FOOD:
                HideClickHand();
                _oneDishGet = false;

                // Entered again after each dish served, and a bar only starts from full if it was stopped.
                waitProgressBar.StopWaitCountDown();
                waitProgressBar.StartWaitCountDown();
                break;
            case EATING_FOOD:
                HideClickHand();
                foreach (var customer in Customers) customer.CustomerEatingFood();
                waitProgressBar.StopWaitCountDown();
                // Food was drawn only for the seated guests when the order was taken: with two
                // guests, on plates 0 and 1.
                foreach (var plate in foodOnTablePlates) plate.Object.SetActive(true);
                _ = CustomerEatingStrand();
                break;
            case WAIT_FOR_CHECKOUT:
                foreach (var customer in Customers) customer.CustomerCallCheckout();
                waitProgressBar.StartWaitCountDown();
                // The guest list is still full here, so its count picks out the same plates that
                // were given food.
                foreach (var plate in foodOnTablePlates.Take(_currentCustomers.Count)) plate.Sprite = emptyDishSprite;
                ShowClickHand();
                break;
            case WAIT_FOR_CLEAN:
                waitProgressBar.StopWaitCountDown();
                foreach (var customer in Customers) customer.CustomerHappy();
                // Cleared only after the guests have reacted, since Customers reads this list.
                // CanSeat also needs it empty before the next group.
                _currentCustomers.Clear();
                ShowClickHand();
                break;
            case LEAVE:
                LoseCustomers();
                break;
            default:
                DebugLog.Write($"{buildingId}号桌进入未知状态:{state.Name}");
                break;
        }
    }

    protected override void Wake()
    {
        _graphOwner = Object.Get<StateGraph>();
        // Read before any popup is shown, so that each one can start from where the text was
        // placed.
        _scoreTxtOriginalPos = scoreTxtMesh.Transform.LocalPosition;
        _moneyTxtOriginalPos = moneyTxtMesh.Transform.LocalPosition;
    }

    protected override void Enable()
    {
        // The base listens for the waiter's stops; without this call the table would not notice
        // his visits.
        base.Enable();
        GameStateManager.OnGameOver += CancelStrand;
    }

    protected override void Disable()
    {
        base.Disable();
        // The event is static and would otherwise go on calling a table that is switched off.
        GameStateManager.OnGameOver -= CancelStrand;
    }

    protected override void Destroy() => CancelStrand();

    void LoseCustomers()
    {
        HideClickHand();
        // Must come before the guest list is cleared, or nobody would be left to react.
        foreach (var customer in Customers) customer.CustomerAngry();
        customerAngryFeedbacks?.PlayAfresh();
        _currentOrderList.Clear();
        _currentCustomers.Clear();
        showOrder.Hide();
        ClearPlates();
        // Not awaited: the bar stops and the health is lost at once, while _isLeaving goes up only
        // after _leaveTime.
        _ = CustomerLeavingStrand();
        waitProgressBar.StopWaitCountDown();
        PlayerHealthManager.GetInstance().TakeDamage(1);
    }

    void ClearPlates()
    {
        // Only the pictures go; the plate objects stay switched on or off as they were.
        foreach (var plate in foodOnTablePlates) plate.Sprite = null;
    }

    async Flow CustomerOrderingStrand()
    {
        // A cancelled wait leaves the flag down, so the meal does not move on after game over.
        if (await Delay.GameTime(customerOrderingTime, _cts.Token)) _isCustomerOrderDone = true;
    }

    async Flow CustomerEatingStrand()
    {
        // Read once: a lamp bought during the meal does not shorten it.
        var seconds = LevelManager.GetInstance().GetCustomerTimeEatingFood();
        if (await Delay.GameTime(seconds, _cts.Token)) _isCustomerFinishEating = true;
    }

    async Flow CustomerLeavingStrand()
    {
        // Counts from the moment the guests turn angry, 3.3 seconds unless LeaveTime was changed.
        if (await Delay.GameTime(_leaveTime, _cts.Token)) _isLeaving = true;
    }
}
