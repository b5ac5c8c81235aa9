namespace LumoBistro.Game;

/// <summary>One of the waiter's hands. An item that it lets go of returns to the pool.</summary>
public sealed class Hand : Component
{
    public const int NoFood = -1;

    bool _isEmpty = true;
    PickableBase? _item;

    public bool IsEmpty() => _isEmpty;

    public int GetFoodId() => Holds(ItemEnum.FOOD) ? _item!.GetItemId() : NoFood;

    public bool PickupItem(PickableBase item)
    {
        if (!_isEmpty) return false;
        _item = item;
        item.Object.SetParent(Object);
        item.Transform.LocalPosition = Vector2.Zero;
        _isEmpty = false;
        return true;
    }

    public bool DropFood() => Drop(ItemEnum.FOOD);

    public bool DropToWash() => Drop(ItemEnum.DISH);

    /// <summary>Food that any table in play is owed is kept: it would never be cooked again.</summary>
    public bool DropFoodToTrash() => !IsOwed(GetFoodId()) && DropFood();

    /// <returns>The dishes on the ticket that was held, if one was.</returns>
    public IReadOnlyList<int> DropOrder()
    {
        var ticket = _item as Order;
        return Drop(ItemEnum.ORDER) && ticket is not null ? ticket.GetCurrentOrder() : [];
    }

    static bool IsOwed(int dishId) =>
        Scene.Active.FindAll<Table>().Exists(table => table.GetCurrentOrderList().Contains(dishId));

    bool Holds(ItemEnum kind) => _item is { IsDestroyed: false } && _item.GetItemEnum() == kind;

    bool Drop(ItemEnum kind)
    {
        if (!Holds(kind)) return false;
        ObjectPool.Return(_item!.Object);
        _item = null;
        _isEmpty = true;
        return true;
    }
}
