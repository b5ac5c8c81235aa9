/*
 * Turns handed-in tickets into finished dishes. A visit by the waiter raises OnOrderReached,
 * through which KitchenManager deals the dishes out to the queues of the staffed kitchens, this
 * one or others. As the state graph moves, OnStateEnter poses the chef and, on
 * WaitForPlayerGetDish, puts the queue's next dish on the counter. A later visit within reach
 * picks that dish up and frees the counter.
 */
using static LumoBistro.Game.KitchenTableStateConstant;

namespace LumoBistro.Game;

/// <summary>A kitchen. Its chef cooks one dish at a time, and starts the next when that has been collected.</summary>
public sealed class KitchenTable : BuildingBase, IStateListener
{
    static readonly int Idle = Animator.Hash("idle");
    static readonly int Cooking = Animator.Hash("cooking");

    public float cookTime;
    public required Transform _dishPosition;
    public required SceneObject chefModel;
    public FeedbackPlayer? rightSoundFeedbacks;
    public FeedbackPlayer? dishReadyFeedbacks;
    public FeedbackPlayer? makingDishFeedbacks;
    public required SceneObject clickHand;
    public bool _isHiredChef;

    /// <summary>
    /// The dish being cooked is still at the head, as PutDishOnCounter takes it off only when it is
    /// finished.
    /// </summary>
    readonly Queue<int> _orderQueue = [];
    bool _isTableEmpty = true;
    /// <summary>
    /// Set just while _isTableEmpty is false; PutDishOnCounter and PlayerDoWhenReached change the
    /// two together.
    /// </summary>
    SceneObject? _newDish;
    StateGraph _kitchenFsm = null!;
    Animator _chefAnimator = null!;

    /// <summary>The dishes on the tickets that were handed in, at whichever kitchen.</summary>
    public static event Action<List<int>>? OnOrderReached;

    public bool IsHiredChef => _isHiredChef;

    /// <summary>No finished dish waits on the counter.</summary>
    public bool IsTableEmpty => _isTableEmpty;

    public bool IsOrderQueueEmpty => _orderQueue.Count == 0;
    public float CookTime => cookTime;

    /// <summary>The kitchens in play that have a chef, always in the same order.</summary>
    public static List<KitchenTable> FindStaffed() =>
        Scene.Active.FindAll<KitchenTable>().FindAll(kitchen => kitchen.IsHiredChef);

    /// <summary>
    /// From here on FindStaffed can count this kitchen, so the next ticket's dishes are shared with
    /// it too.
    /// </summary>
    public void HireChef()
    {
        _isHiredChef = true;
        chefModel.SetActive(true);
    }

    public void AddNewOrder(int i) => _orderQueue.Enqueue(i);

    public void AddNewOrdersByList(List<int> orderList) => orderList.ForEach(AddNewOrder);

    public Queue<int> GetOrderQueue() => _orderQueue;

    /// <summary>Takes the next dish id off the queue.</summary>
    public int ProduceDish() => _orderQueue.Dequeue();

    public void ShowClickHand() => CommonTools.SetHint(clickHand, isShown: true);

    public void HideClickHand() => CommonTools.SetHint(clickHand, isShown: false);

    public void OnStateEnter(GraphState state)
    {
        switch (state.Name)
        {
            case Empty:
                HideClickHand();
                break;
            case WaitForOrder:
                chefModel.SetActive(true);
                PoseChef(isCooking: false);
                break;
            case MakingDish:
                makingDishFeedbacks?.PlayAfresh();
                PoseChef(isCooking: true);
                break;
            case WaitForPlayerGetDish:
                ShowClickHand();
                // Dequeue throws on an empty queue, so with no order left the counter is not
                // touched.
                if (!IsOrderQueueEmpty) PutDishOnCounter();
                break;
        }
    }

    protected override void Wake()
    {
        _kitchenFsm = Object.Get<StateGraph>();
        _chefAnimator = chefModel.Get<Animator>();
        chefModel.SetActive(false);
    }

    protected override void PlayerDoWhenReached()
    {
        if (!IsPlayerInReach) return;
        // In any other state, Empty included, the waiter keeps his tickets.
        if (_kitchenFsm.CurrentStateName is not (WaitForOrder or MakingDish or WaitForPlayerGetDish)) return;

        // Tickets first, so that the hands they free can take the dish.
        var orders = _dealWithItems.DropOrder();
        // Raised even if he brought no ticket; KitchenManager returns early on an empty list.
        OnOrderReached?.Invoke(orders);
        // The flag is tested first because _newDish is null while the counter is empty. If PickUp
        // fails, the dish stays for a later visit.
        if (_isTableEmpty || !_dealWithItems.PickUp(_newDish!.Get<PickableBase>())) return;
        rightSoundFeedbacks?.PlayAfresh();
        _isTableEmpty = true;
        _newDish = null;
    }

    /// <summary>
    /// Dishes come out in the order they were added: with 3 and then 5 queued, 3 is put out and 5
    /// remains.
    /// </summary>
    void PutDishOnCounter()
    {
        var dish = LevelManager.GetInstance().GetPrefabByDishId(ProduceDish())!;
        _newDish = ObjectPool.Spawn(dish, _dishPosition.Object);
        dishReadyFeedbacks?.PlayAfresh();
        _isTableEmpty = false;
        PoseChef(isCooking: false);
    }

    void PoseChef(bool isCooking)
    {
        _chefAnimator.SetBool(Idle, !isCooking);
        _chefAnimator.SetBool(Cooking, isCooking);
    }
}
