/*
 * Brings a group to its chairs and carries out the waiter's work at the table. Seating runs
 * through CanSeat, SetCurrentCustomers and MakeCustomersSitDown, in that order. After that, a stop
 * of the waiter within reach is matched to the graph's current state, to take the order, serve,
 * collect the money or clear up. These steps do not move the graph themselves: they raise the
 * flags that it reads.
 */
using static LumoBistro.Game.TableStateConstant;

namespace LumoBistro.Game;

// Seating a group, and the waiter's visits.
public sealed partial class Table
{
    public int GetChairsNum() => chairs.Count;

    public IReadOnlyList<SceneObject> GetCurrentCustomers() => _currentCustomers;

    /// <summary>The dishes that the table is still owed.</summary>
    public IReadOnlyList<int> GetCurrentOrderList() => _currentOrderList;

    public bool CanSeat(int groupSize)
    {
        // A table that appeared in this very frame would forget its guests as its graph starts.
        if (GetCurrentTableState() is null) return false;

        // One that has just been given a group still reads empty until its graph next moves.
        return _isEmpty && _currentCustomers.Count == 0 && GetChairsNum() >= groupSize;
    }

    /// <summary>
    /// Adds to the list instead of replacing it, so it must be empty before, which CanSeat checks.
    /// Once filled, it keeps other groups away.
    /// </summary>
    public void SetCurrentCustomers(IEnumerable<SceneObject> customers) => _currentCustomers.AddRange(customers);

    /// <summary>
    /// Needs the guest list filled, with no more guests than chairs, since guest i takes chairs[i].
    /// </summary>
    public void MakeCustomersSitDown()
    {
        foreach (var (index, seated) in _currentCustomers.Index())
        {
            seated.SetParent(chairs[index].Object);
            // Set after the parent, so that zero means the chair's own position.
            seated.Transform.LocalPosition = Vector2.Zero;

            var customer = seated.Find<Customer>();
            customer?.CustomerReadMenu(chairs[index].GetChairType());
            customer?.IsSitDown = true;

            var drag = seated.Find<DragCustomerByGroup>();
            drag?.SetFinish();
            drag?.DisableTouchBox();
        }
        rightSoundFeedbacks?.PlayAfresh();
        AwardScore(ScoreManager.GetCommonScore(_currentCustomers.Count));
    }

    protected override void PlayerDoWhenReached()
    {
        if (!IsPlayerInReach) return;
        switch (GetCurrentTableState())
        {
            case WAIT_FOR_ORDER:
                PlayerComeToGetOrder();
                break;
            case WAIT_FOR_FOOD:
                PlayerComeToGiveFood();
                break;
            case WAIT_FOR_CHECKOUT:
                PlayerComeToCheckout();
                // A double tap collects and clears in one visit, so the cleaned flag can be up
                // before the graph reaches WAIT_FOR_CLEAN.
                if (_isMouseDoubleClicked) PlayerComeToCleanTable();
                break;
            case WAIT_FOR_CLEAN:
                PlayerComeToCleanTable();
                break;
            case TABLE_EMPTY or ORDERING or EATING_FOOD or LEAVE:
                break;
            default:
                DebugLog.Write($"{buildingId}未知状态");
                break;
        }
    }

    void PlayerComeToGetOrder()
    {
        // The flag is tested first because HandOut spawns a ticket and fills a hand. With no hand
        // free it gives null, and the order waits for another visit.
        if (_isPlayTakeTheOrder || HandOut(orderPrefab) is not Order ticket) return;
        _isPlayTakeTheOrder = true;

        ticket.RefreshAvailableDishesId();
        ticket.GenerateOrder();
        showOrder.Show(ticket.GetCurrentOrder());
        _currentOrderList.AddRange(ticket.GetCurrentOrder());
        // Fixed now, because the list shrinks with each dish served while the bill needs the full
        // count.
        _totalDishNum = _currentOrderList.Count;

        // The plates are only decoration, and stay hidden until the meal begins.
        foreach (var plate in foodOnTablePlates.Take(_currentCustomers.Count))
        {
            plate.Sprite = Dice.Pick(foodSprites);
            plate.Object.SetActive(false);
        }
        AwardScore(ScoreManager.GetOrderScore);
        foreach (var customer in Customers) customer.CustomerWaitingForFood();
    }

    void PlayerComeToGiveFood()
    {
        if (_isCustomerGetAllDishes) return;
        var served = _dealWithItems.DropFoods(_currentOrderList);
        // Remove takes out one match only: with 3, 3 and 5 owed and one 3 served, 3 and 5 are
        // left.
        foreach (var dishId in served) _currentOrderList.Remove(dishId);
        showOrder.CheckOrder(served);
        if (served.Count > 0)
        {
            waitProgressBar.StopWaitCountDown();
            _oneDishGet = true;
            AwardScore(ScoreManager.GetCommonScore(served.Count));
        }

        // Goes by what is still owed, not by what was brought, so a blank ticket is complete at
        // the first visit.
        if (_currentOrderList.Count > 0)
        {
            // After a visit that brought nothing the bar is still running, and just carries on.
            waitProgressBar.StartWaitCountDown();
        }
        else
        {
            _isCustomerGetAllDishes = true;
            showOrder.Hide();
        }
    }

    void PlayerComeToCheckout()
    {
        // The state may still read WAIT_FOR_CHECKOUT at a second stop, and the flag keeps the bill
        // from being paid twice.
        if (_isPlayerCheckout) return;
        checkoutFeedbacks?.PlayAfresh();
        AwardScore(ScoreManager.CheckoutScore);
        var bill = ScoreManager.GetCommonScore(_totalDishNum);
        LevelManager.GetInstance().AddMoney(bill);
        GlideTools.ShowTxtMesh(moneyTxtMesh, _moneyTxtOriginalPos, $"+{bill}");
        _isPlayerCheckout = true;
    }

    void PlayerComeToCleanTable()
    {
        // With no hand free nothing changes, and the plates stay for a later visit.
        if (_isPlayerCleanedTable || HandOut(emptyDishPrefab) is null) return;
        _isPlayerCleanedTable = true;
        ClearPlates();
        HideClickHand();
    }

    void AwardScore(int points)
    {
        LevelManager.GetInstance().AddScore(points);
        GlideTools.ShowTxtMesh(scoreTxtMesh, _scoreTxtOriginalPos, $"+{points}");
    }
}
