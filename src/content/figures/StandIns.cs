/*
 * Draws a guest, the waiter and a chef as one icon each, placed from the root joint that Draw
 * receives.
 */
namespace LumoBistro.Content;

// Stand-ins until the figures are drawn: delete this file when the real classes arrive.
public sealed record GuestLook(string Name)
{
    public static IReadOnlyList<GuestLook> All { get; } = [new("Guest")];
}

public sealed class GuestAnimation(GuestLook look) : IAnimation
{
    public void Draw(Animator animator, Joint root) => root.Draw(Art.Get(look.Name == "" ? "ui/star" : "ui/lock"));
}

public sealed class WaiterAnimation(Func<Vector2> heading, Func<int, bool> isHolding) : IAnimation
{
    public static readonly Vector2[] HandPositions = [new(-.52f, .55f), new(-.52f, 1.15f), new(.52f, .55f), new(.52f, 1.15f)];

    /// <summary>
    /// While hand 0 holds something the star shifts by a tenth of the heading; otherwise it sits on
    /// the root.
    /// </summary>
    public void Draw(Animator animator, Joint root) => root.Child(heading() * (isHolding(0) ? 0.1f : 0)).Draw(Art.Get("ui/star"));
}

public sealed class ChefAnimation(int variant) : IAnimation
{
    public void Draw(Animator animator, Joint root) => root.Child(default, variant).Draw(Art.Get("ui/coin"));
}
