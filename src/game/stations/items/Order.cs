namespace LumoBistro.Game;

/// <summary>An order ticket: two to four dishes, repeats allowed.</summary>
public sealed class Order : PickableBase
{
    const int FewestDishes = 2;
    const int MostDishes = 4;

    readonly List<int> _availableDishesId = [];
    readonly List<int> _currentOrder = [];

    public IReadOnlyList<int> GetCurrentOrder() => _currentOrder;

    public void RefreshAvailableDishesId()
    {
        _availableDishesId.Clear();
        _availableDishesId.AddRange(LevelManager.GetInstance().GetDishesId());
    }

    /// <summary>With nothing on the menu the ticket stays blank.</summary>
    public void GenerateOrder()
    {
        _currentOrder.Clear();
        if (_availableDishesId.Count == 0) return;
        var dishes = Dice.Range(FewestDishes, MostDishes + 1);
        for (var i = 0; i < dishes; i++) _currentOrder.Add(Dice.Pick(_availableDishesId));
    }
}
