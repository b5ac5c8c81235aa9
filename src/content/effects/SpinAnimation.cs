/*
 * Turns one sprite about its origin at a steady rate, from the animator's clock.
 */
namespace LumoBistro.Content;

sealed class SpinAnimation(Sprite sprite, float degreesPerSecond) : IAnimation
{
    public void Draw(Animator animator, Joint root) =>
        root.Child(Vector2.Zero, animator.Time * degreesPerSecond).Draw(sprite);
}
