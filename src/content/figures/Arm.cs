/*
 * Draws an arm as two parts, which callers may also draw apart to put a held thing over the sleeve
 * and under the paw.
 */
namespace LumoBistro.Content;

/// <summary>A sleeve that stretches from the shoulder to wherever its paw is put.</summary>
sealed class Arm(Sprite sleeve, Sprite paw)
{
    const float SleeveLength = 0.2f;

    public void Draw(Joint body, Vector2 shoulder, Vector2 hand)
    {
        DrawSleeve(body, shoulder, hand);
        DrawPaw(body, hand);
    }

    public void DrawSleeve(Joint body, Vector2 shoulder, Vector2 hand)
    {
        var reach = hand - shoulder;
        var degrees = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
        // Only the length stretches: a hand 0.3 from the shoulder gives a scale of 1.5.
        body.Child(shoulder, degrees, new(reach.Length() / SleeveLength, 1)).Draw(sleeve);
    }

    public void DrawPaw(Joint body, Vector2 hand) => body.Child(hand).Draw(paw);
}
