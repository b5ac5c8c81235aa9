namespace LumoBistro.Game;

/// <summary>The bubble that shows what a table ordered, and ticks each dish as it is served.</summary>
public sealed class TableOrderShow : Component
{
    public static readonly Vector2 NormalScale = new(0.5f);
    static readonly Vector2 SwollenScale = new(0.6f);

    public required IReadOnlyList<SceneObject> orderShowList;
    public required Sprite rightMark;
    public FeedbackPlayer? showOrderFeedback;
    public FeedbackPlayer? getFoodFeedback;

    List<DishForShow> _orderShowDishList = [];

    public void Show(IReadOnlyList<int> dishIdList)
    {
        foreach (var (index, dishId) in dishIdList.Index()) _orderShowDishList[index].ShowDish(dishId);
        GlideTools.ShowWithScale(Transform, SwollenScale, NormalScale);
        showOrderFeedback?.PlayAfresh();
    }

    /// <summary>Ticks one slot for each dish served, so a dish ordered twice needs serving twice.</summary>
    public void CheckOrder(IReadOnlyList<int> droppedDishList)
    {
        foreach (var dishId in droppedDishList)
        {
            var slot = _orderShowDishList.Find(slot => !slot.IsShowed() && slot.GetCurrentDishId() == dishId);
            if (slot is null) continue;
            slot.SetCorrectDish(rightMark);
            getFoodFeedback?.PlayAfresh();
        }
    }

    public void Hide()
    {
        foreach (var slot in _orderShowDishList) slot.SetEmptyDish();
        GlideTools.HideWithScale(Transform, SwollenScale);
    }

    protected override void Start()
    {
        Object.SetActive(false);
        _orderShowDishList = [.. orderShowList.Select(slot => slot.Get<DishForShow>())];
    }
}
