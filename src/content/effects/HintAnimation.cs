/*
 * Draws a hand whose lift is the absolute sine of four times the clock, so it returns about every
 * 0.79 seconds.
 */
namespace LumoBistro.Content;

/// <summary>A hand that keeps tapping its origin.</summary>
sealed class HintAnimation : IAnimation
{
    readonly Sprite _hand = Art.Get("effects/hint-hand");

    public void Draw(Animator animator, Joint root)
    {
        var lift = Math.Abs(MathF.Sin(animator.Time * 4));
        root.Child(new Vector2(0.12f, -0.14f) * lift, scale: new Vector2(0.92f + 0.08f * lift)).Draw(_hand);
    }
}
