namespace LumoBistro.Game;

/// <summary>Something that the waiter can carry.</summary>
public abstract class PickableBase : Component
{
    public PickableItem_SO _pickableSo = null!;

    protected int _itemId;
    protected string _itemName = "";
    protected ItemEnum _itemEnum;

    /// <summary>For food, its dish id.</summary>
    public int GetItemId() => _itemId;

    public ItemEnum GetItemEnum() => _itemEnum;

    protected override void Wake()
    {
        _itemId = _pickableSo.itemId;
        _itemName = _pickableSo.itemName;
        _itemEnum = _pickableSo.itemType;
    }
}
