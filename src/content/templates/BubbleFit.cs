namespace LumoBistro.Content;

/// <summary>Keeps an order bubble just as wide as its dishes, and them in its middle.</summary>
sealed class BubbleFit(AnchoredRect body, Transform row, DishForShow[] slots) : Component
{
    /// <summary>From one dish to the next, in world units.</summary>
    public const float Pitch = 0.58f;

    protected override void LateFrame()
    {
        var count = slots.Count(slot => slot.GetCurrentDishId() != DishForShow.NoDish);

        // An emptied bubble keeps its size while it shrinks away.
        if (count == 0) return;
        var width = FloorPlan.Bubble.Size.X - (slots.Length - count) * Pitch;
        body.Size = body.Size with { X = width * Sprite.PixelsPerUnit };
        row.LocalPosition = new Vector2((1 - count) * Pitch / 2, 0);
    }
}
