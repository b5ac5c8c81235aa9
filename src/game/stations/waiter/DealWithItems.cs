namespace LumoBistro.Game;

/// <summary>The waiter's four hands, and every exchange that a station can have with them.</summary>
public sealed class DealWithItems : Component
{
    static readonly int handsEmpty = Animator.Hash("HandsEmpty");

    public required Hand leftHand1;
    public required Hand leftHand2;
    public required Hand rightHand1;
    public required Hand rightHand2;

    Animator _animator = null!;

    /// <summary>Left and right in turn, so that the load stays balanced.</summary>
    Hand[] Hands => field ??= [leftHand1, rightHand1, leftHand2, rightHand2];

    /// <summary>True when there is room for one more item.</summary>
    public bool IsHandsEmpty() => Hands.Any(hand => hand.IsEmpty());

    public bool PickUp(PickableBase item)
    {
        var isTaken = Hands.Any(hand => hand.PickupItem(item));
        if (isTaken && CommonTools.IsTheFirstLevel()) PointWhereItGoes(item.GetItemEnum());
        UpdateAnimator();
        return isTaken;
    }

    /// <summary>Gives up every ticket, and returns the dishes on them.</summary>
    public List<int> DropOrder()
    {
        List<int> dishes = [];
        foreach (var hand in (Hand[])[leftHand1, leftHand2, rightHand1, rightHand2]) dishes.AddRange(hand.DropOrder());
        foreach (var kitchen in KitchenTable.FindStaffed()) kitchen.HideClickHand();
        UpdateAnimator();
        return dishes;
    }

    /// <summary>Hands over what is carried of the dishes owed, and returns those.</summary>
    public List<int> DropFoods(IReadOnlyList<int> tableOrderIds)
    {
        List<int> served = [];
        foreach (var dishId in tableOrderIds)
            if (Array.Find(Hands, hand => hand.GetFoodId() == dishId)?.DropFood() == true) served.Add(dishId);
        UpdateAnimator();
        return served;
    }

    public int DropFoodsToTrash()
    {
        var thrown = Hands.Count(hand => hand.DropFoodToTrash());
        UpdateAnimator();
        return thrown;
    }

    public void DropToWashes()
    {
        foreach (var hand in Hands) hand.DropToWash();
        UpdateAnimator();
    }

    protected override void Start() => _animator = Object.Get<Animator>();

    static void PointWhereItGoes(ItemEnum kind)
    {
        switch (kind)
        {
            case ItemEnum.ORDER:
                foreach (var kitchen in KitchenTable.FindStaffed()) kitchen.ShowClickHand();
                break;
            case ItemEnum.FOOD:
                foreach (var table in TableManager.GetInstance().GetCurrentTableData().Select(t => t.tableComponent))
                    if (table.GetCurrentTableState() == TableStateConstant.WAIT_FOR_FOOD) table.ShowClickHand();
                break;
            case ItemEnum.DISH:
                foreach (var sink in Scene.Active.FindAll<CleanTable>()) sink.ShowClickHand();
                break;
        }
    }

    void UpdateAnimator() => _animator.SetBool(handsEmpty, Hands.All(hand => hand.IsEmpty()));
}
