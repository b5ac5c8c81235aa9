/*
 * Draws a burst purely from the time since Fire: nothing is stored for a bit, so its place, turn
 * and size are worked out anew on each Draw.
 */
namespace LumoBistro.Content;

/// <summary>Bits that fly out from a point, fall and shrink away when the trigger fires.</summary>
sealed class BurstAnimation(Sprite bit, int count, float reach, float seconds, params Color[] tints) : IAnimation
{
    public static readonly int Fire = Animator.Hash("Fire");

    const float GoldenAngle = 2.39996f;

    public void Draw(Animator animator, Joint root)
    {
        var t = animator.SecondsSince(Fire) / seconds;
        if (t >= 1) return;
        var size = new Vector2(1 - Ease.InQuart(t));
        for (var i = 0; i < count; i++)
        {
            // Successive bits lie about 137.5 degrees apart, so they spread all round whatever the
            // count.
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + 1);
            // The factor staggers the distances: with six bits it runs from 0.55 to 0.925.
            var flight = new Vector2(cos, 0.7f * sin + 0.45f) * (0.55f + 0.45f * i / count) * Ease.OutExpo(t);
            var place = (flight - new Vector2(0, 0.45f * t * t)) * reach;
            root.Child(place, cos * 200 * t, size).Draw(bit, tints.Length > 0 ? tints[i % tints.Length] : null);
        }
    }
}
