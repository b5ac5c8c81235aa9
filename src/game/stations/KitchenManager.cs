namespace LumoBistro.Game;

/// <summary>Shares the dishes that are handed in among all the kitchens that have a chef.</summary>
public sealed class KitchenManager : SingletonBase<KitchenManager>
{
    List<KitchenTable> _currentKitchenTables = [];

    protected override void Enable() => KitchenTable.OnOrderReached += DealWithOrder;

    protected override void Destroy() => KitchenTable.OnOrderReached -= DealWithOrder;

    void GetCurrentKitchenTables() => _currentKitchenTables = KitchenTable.FindStaffed();

    void DealWithOrder(List<int> orders)
    {
        var selfService = LevelManager.GetInstance().GetDishIdsNotMadeByKitchen();
        var dishes = orders.FindAll(dishId => !selfService.Contains(dishId));
        if (dishes.Count == 0) return;
        GetCurrentKitchenTables();
        if (_currentKitchenTables.Count == 0) return;

        // Each kitchen gets an equal run of dishes; what is left over goes one each to the first kitchens.
        var runLength = dishes.Count / _currentKitchenTables.Count;
        var firstLeftOver = runLength * _currentKitchenTables.Count;
        foreach (var (i, dishId) in dishes.Index())
        {
            var kitchen = i < firstLeftOver ? i / runLength : i - firstLeftOver;
            _currentKitchenTables[kitchen].AddNewOrder(dishId);
        }
    }
}
