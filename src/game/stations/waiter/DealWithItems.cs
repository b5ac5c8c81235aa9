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

    /// <summary>With every hand full the item stays where it is, and the answer is false.</summary>
    public bool PickUp(PickableBase item)
    {
        var isTaken = Array.Find(Hands, hand => hand.IsEmpty())?.PickupItem(item) ?? false;
        if (isTaken && CommonTools.IsTheFirstLevel()) PointWhereItGoes(item.GetItemEnum());
        UpdateAnimator();
        return isTaken;
    }

    /// <summary>Gives up every ticket, and returns the dishes on them.</summary>
    public List<int> DropOrder()
    {
        List<int> dishes = [];
        Hand[] leftFirst = [leftHand1, leftHand2, rightHand1, rightHand2];
        foreach (var hand in leftFirst) dishes.AddRange(hand.DropOrder());
        foreach (var kitchen in KitchenTable.FindStaffed()) kitchen.HideClickHand();
        UpdateAnimator();
        return dishes;
    }

    /// <summary>Hands over what is carried of the dishes owed, and returns those.</summary>
    public List<int> DropFoods(IReadOnlyList<int> tableOrderIds)
    {
        List<int> served = [];
        foreach (var dishId in tableOrderIds)
        {
            var holder = Array.Find(Hands, hand => hand.GetFoodId() == dishId);
            if (holder is not null && holder.DropFood()) served.Add(dishId);
        }
        UpdateAnimator();
        return served;
    }

    /// <summary>Throws away the food that no table is owed, and returns how many items that was.</summary>
    public int DropFoodsToTrash()
    {
        var thrown = 0;
        foreach (var hand in Hands)
            if (hand.DropFoodToTrash()) thrown++;
        UpdateAnimator();
        return thrown;
    }

    public void DropToWashes()
    {
        foreach (var hand in Hands) hand.DropToWash();
        UpdateAnimator();
    }

    protected override void Start() => _animator = Object.Get<Animator>();

    /// <summary>Shows the hint hand of every station that has a use for such an item.</summary>
    static void PointWhereItGoes(ItemEnum kind)
    {
        switch (kind)
        {
            case ItemEnum.ORDER:
                foreach (var kitchen in KitchenTable.FindStaffed()) kitchen.ShowClickHand();
                break;
            case ItemEnum.FOOD:
                foreach (var (_, table, _) in TableManager.GetInstance().GetCurrentTableData())
                    if (table.GetCurrentTableState() == TableStateConstant.WAIT_FOR_FOOD) table.ShowClickHand();
                break;
            case ItemEnum.DISH:
                foreach (var sink in Scene.Active.FindAll<CleanTable>()) sink.ShowClickHand();
                break;
        }
    }

    void UpdateAnimator() => _animator.SetBool(handsEmpty, Hands.All(hand => hand.IsEmpty()));
}
