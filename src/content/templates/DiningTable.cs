/*
 * Turns a bare scene object into a working dining table. Furnish shows the top, then builds a
 * Table whose initialiser calls the helpers; each helper hangs child objects on the table and
 * returns the component that the Table keeps. The column offsets place both chairs and plates, far
 * side first, so one index means the same seat in both arrays: columns -0.45 and 0.45 give far
 * left, far right, near left, near right. The state graph comes last, because its conditions read
 * the finished Table.
 */
namespace LumoBistro.Content;

/// <summary>Assembles a dining table, with its chairs, plates, bubble and bar.</summary>
static class DiningTable
{
    const float MenuReadingSeconds = 3;

    /// <param name="style">The start of the names of the room's table sprites.</param>
    /// <param name="columns">Where the pairs of facing chairs stand.</param>
    public static Table Furnish(SceneObject table, string style, string top, params float[] columns)
    {
        table.Tag = TagConstant.TABLE;
        table.Show($"{style}-{top}", Layers.Tabletop);

        // The far side fills first: only guests who face us can show what they want.
        var component = table.Add(new Table
        {
            customerOrderingTime = MenuReadingSeconds,
            orderPrefab = Items.Ticket,
            emptyDishPrefab = Items.DirtyPlates,
            showOrder = AddBubble(table),
            chairs =
            [
                .. columns.Select(x => AddFarChair(table, style, x)),
                .. columns.Select(x => AddStool(table, style, x)),
            ],
            foodOnTablePlates =
            [
                .. columns.Select(x => AddPlate(table, x, 0.16f)),
                .. columns.Select(x => AddPlate(table, x, -0.11f)),
            ],
            emptyDishSprite = Art.Get("food/plate-eaten"),
            foodSprites = [Art.Get("food/plate-full-1"), Art.Get("food/plate-full-2"), Art.Get("food/plate-full-3")],
            waitProgressBar = table.AddPatienceBar<TableWaitProgressBar>(FloorPlan.TableBar.Center),
            customerAngryFeedbacks = table.AddFeedback(Sounds.Angry, table.AddBurst("effects/puff", new(0, 0.9f))),
            checkoutFeedbacks = table.AddFeedback(Sounds.Checkout, table.AddBurst("effects/coin", default, 8, 1.2f)),
            rightSoundFeedbacks = table.AddFeedback(Sounds.Seat, table.Squash(0.06f)),

            // The numbers stop short of the far guests' faces, which tell what the table wants next.
            scoreTxtMesh = table.AddFloatingText(from: -0.4f, to: 0.16f, Palette.Cream),
            moneyTxtMesh = table.AddFloatingText(from: -0.95f, to: -0.38f, Palette.Yellow),
            clickHand = table.AddHintHand(new Vector2(0, -0.05f)),
        });
        // The graph's conditions capture this component, so it has to exist first.
        table.Add(Graphs.For(component));
        return component;
    }

    static Chair AddFarChair(SceneObject table, string style, float x)
    {
        var chair = table.AddChild("Chair", new Vector2(x, 0.62f));
        chair.Show($"{style}-chair", Layers.Room);
        return chair.Add(new Chair { chairType = SeatPositionType.Top });
    }

    static Chair AddStool(SceneObject table, string style, float x)
    {
        // Its guest is drawn between the seat and the back rest.
        var stool = table.AddChild("Stool", new Vector2(x, -0.78f));
        // Order 4 here and 6 on the back rest must keep a gap between them, or the guest would
        // have no place to be drawn in.
        stool.Show($"{style}-stool", Layers.Stuff, order: 4);
        stool.AddChild("Back").Show($"{style}-stool-back", Layers.Stuff, order: 6);
        return stool.Add(new Chair { chairType = SeatPositionType.Bottom });
    }

    /// <summary>
    /// The renderer starts without a picture. The Table holds it next to the full and eaten plate
    /// sprites.
    /// </summary>
    static SpriteRenderer AddPlate(SceneObject table, float x, float y) =>
        table.AddChild("Plate", new Vector2(x, y)).Show(null, Layers.Tabletop, order: 1);

    /// <summary>
    /// Builds the bubble as nested objects: Contents holds the body, the tail and the row of
    /// dishes. BubbleFit later resizes the body and shifts the row, while TableOrderShow works on
    /// the slots.
    /// </summary>
    static TableOrderShow AddBubble(SceneObject table)
    {
        var bubble = table.AddChild("OrderBubble", FloorPlan.Bubble.Center);
        // This inverse cancels the bubble's own scale when that is NormalScale, so the sizes
        // inside can be given in world units.
        var contents = bubble.AddChild("Contents").Scaled(1 / TableOrderShow.NormalScale.X);
        var body = contents.AddImage("effects/bubble");
        body.SortingLayer = Layers.Signs;
        // BubbleFit sets the body's size in pixels, and this scale brings it back to world units.
        body.Object.Scaled(1 / Sprite.PixelsPerUnit);
        contents.AddChild("Tail", new Vector2(0, -0.4f)).Show("effects/bubble-tail", Layers.Signs);

        var row = contents.AddChild("Dishes");
        var slots = new DishForShow[4];
        for (var i = 0; i < slots.Length; i++)
        {
            // The slots stay at 0, 0.58, 1.16 and 1.74, and only the row moves. With two dishes
            // BubbleFit puts the row at -0.29, so the first two slots land at -0.29 and 0.29. That
            // centres them only if the filled slots come first.
            var slot = row.AddChild("Slot", new Vector2(i * BubbleFit.Pitch, 0)).Scaled(0.84f);
            slot.Show(null, Layers.Signs);
            slots[i] = slot.Add(new DishForShow());
        }
        bubble.Add(new BubbleFit(body.Object.Get<AnchoredRect>(), row.Transform, slots));
        // The list is copied from the row's children here, so all the slots must be in place by
        // now.
        return bubble.Add(new TableOrderShow
        {
            orderShowList = [.. row.Children],
            rightMark = Art.Get("food/tick"),
            showOrderFeedback = bubble.AddFeedback(Sounds.Order),
            getFoodFeedback = bubble.AddFeedback(Sounds.Tick, contents.Squash(0.15f)),
        });
    }
}
