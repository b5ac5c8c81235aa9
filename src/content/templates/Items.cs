/*
 * Makes templates whose builder creates a new object, with item data of its own, each time it
 * runs; DishCatalogue uses Of for the dishes.
 */
namespace LumoBistro.Content;

/// <summary>The templates of what the waiter carries.</summary>
static class Items
{
    public static readonly Template Ticket = Of<Order>(0, "Order", ItemEnum.ORDER, "food/ticket");
    public static readonly Template DirtyPlates = Of<EmptyDish>(0, "Dirty plates", ItemEnum.DISH, "food/dirty-plates");

    public static Template Of<T>(int id, string name, ItemEnum kind, string sprite) where T : PickableBase, new() =>
        new(() =>
        {
            var item = new SceneObject(name).Scaled(0.86f);
            // The sprite shown also becomes the picture in the item's data, so Show comes first.
            var picture = item.Show(sprite, Layers.Stuff).Sprite!;
            item.Add(new T { _pickableSo = new PickableItem_SO(id, name, kind, picture) });
            return item;
        });
}
