/*
 * Wallpaper and awning both go through AddTiles, which measures the texture rectangle in tiles: a
 * box 300 wide with a tile 100 wide gets a rectangle 3 wide. The wallpaper also gets a scroller,
 * while the waiter is a figure that carries the dishes as children.
 */
namespace LumoBistro.Content;

/// <summary>The dress that the menu and the loading scene share.</summary>
static class Shopfront
{
    static readonly string[] Dishes = ["food/burger", "food/orange-soda", "food/noodles", "food/cake"];

    public static void AddWallpaper(SceneObject ui)
    {
        var wallpaper = AddTiles(ui, Art.Get("menu/pattern"), default, UiRoot.Size);
        wallpaper.Object.Add(new MainBGScroll { _img = wallpaper, _x = 0.06f, _y = -0.04f });
    }

    public static void AddAwning(SceneObject ui)
    {
        var stripe = Art.Get("menu/awning");
        var size = stripe.Size with { X = UiRoot.Size.X };
        // Only the width is stretched to the screen. For a stripe 100 high the centre lies at -48,
        // so its upper edge reaches 2 units past the anchor.
        AddTiles(ui, stripe, new Vector2(0, -size.Y / 2 + 2), size).Anchored(Ui.Top);
    }

    /// <summary>The waiter with all four hands full, standing on a point.</summary>
    public static void AddWaiter(SceneObject ui, Vector2 at)
    {
        var waiter = ui.AddFigure("Waiter", at, Layers.Character, new WaiterAnimation(() => Vector2.Zero, _ => true));
        waiter.Scaled(1.25f * Sprite.PixelsPerUnit).Get<Animator>().SetBool(LumoTrekker.IsStopped, true);
        // Zip pairs by order and stops at the shorter list, so a further hand needs a further
        // dish.
        foreach (var (hand, dish) in WaiterAnimation.HandPositions.Zip(Dishes))
            waiter.AddChild("Dish", hand).Scaled(0.86f).Show(dish, Layers.Stuff);
    }

    static RawImage AddTiles(SceneObject ui, Sprite tile, Vector2 at, Vector2 size) =>
        ui.AddBox(tile.Name, at, size).Add(new RawImage(tile) { TextureRect = new Rect(default, size / tile.Size) });
}
