namespace LumoBistro.Game;

/// <summary>An order ticket: two to four dishes, repeats allowed.</summary>
public sealed class Order : PickableBase
{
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
        for (var left = Dice.Range(2, 5); left > 0; left--) _currentOrder.Add(Dice.Pick(_availableDishesId));
    }
}
