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

    readonly Queue<int> _orderQueue = [];
    SceneObject? _newDish;
    StateGraph _kitchenFsm = null!;
    Animator _chefAnimator = null!;

    /// <summary>The dishes on the tickets that were handed in, at whichever kitchen.</summary>
    public static event Action<List<int>>? OnOrderReached;

    public bool IsHiredChef => _isHiredChef;
    public bool IsTableEmpty => _newDish is null;
    public bool IsOrderQueueEmpty => _orderQueue.Count == 0;
    public float CookTime => cookTime;

    public static List<KitchenTable> FindStaffed() => Scene.Active.FindAll<KitchenTable>().FindAll(k => k.IsHiredChef);

    public void HireChef()
    {
        _isHiredChef = true;
        chefModel.SetActive(true);
    }

    public void AddNewOrder(int i) => _orderQueue.Enqueue(i);

    public void AddNewOrdersByList(List<int> orderList) => orderList.ForEach(AddNewOrder);

    public Queue<int> GetOrderQueue() => _orderQueue;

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
                if (IsOrderQueueEmpty) break;
                var dish = LevelManager.GetInstance().GetPrefabByDishId(ProduceDish())!;
                _newDish = ObjectPool.Spawn(dish, _dishPosition.Object);
                dishReadyFeedbacks?.PlayAfresh();
                PoseChef(isCooking: false);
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
        if (_kitchenFsm.CurrentStateName is not (WaitForOrder or MakingDish or WaitForPlayerGetDish)) return;

        // Tickets first, so that the hands they free can take the dish.
        var orders = _dealWithItems.DropOrder();
        OnOrderReached?.Invoke(orders);
        if (_newDish is null || !_dealWithItems.PickUp(_newDish.Get<PickableBase>())) return;
        rightSoundFeedbacks?.PlayAfresh();
        _newDish = null;
    }

    void PoseChef(bool isCooking)
    {
        _chefAnimator.SetBool(Idle, !isCooking);
        _chefAnimator.SetBool(Cooking, isCooking);
    }
}
