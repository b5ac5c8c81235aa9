/*
 * Draws the waiter anew each frame from the animator's clock and flags, his heading and which
 * hands are full. Draw turns these into pace, bob and stride, then paints from back to front:
 * shadow, arms, legs, body, head, bow tie and last the trays. Loaded arms and trays hang from the
 * root, so they stay where HandPositions puts the items; free arms, head and tie hang from the
 * body and move with it.
 */
namespace LumoBistro.Content;

/// <summary>The octopus waiter, with the origin on the floor. He bobs and leans, but his trays never move.</summary>
/// <param name="heading">The direction of the present or last walk.</param>
/// <param name="isHolding">Whether the hand at an index of <see cref="HandPositions"/> carries something.</param>
public sealed class WaiterAnimation(Func<Vector2> heading, Func<int, bool> isHolding) : IAnimation
{
    /// <summary>The middle of a carried item: lower left, upper left, lower right, upper right.</summary>
    public static readonly Vector2[] HandPositions =
        [new(-0.54f, 0.55f), new(-0.54f, 1.17f), new(0.54f, 0.55f), new(0.54f, 1.17f)];

    const float StridesPerSecond = 3;
    const int TowelHand = 0;

    static readonly Vector2 ItemToTray = new(0, -0.22f);
    static readonly Vector2 Hips = new(0, 0.24f);

    static readonly int IsStopped = Animator.Hash("IsStopped");
    static readonly int HandsEmpty = Animator.Hash("HandsEmpty");

    static readonly Sprite Shadow = Art.Get("figures/props/shadow");
    static readonly Sprite Body = Part("body");
    static readonly Sprite BowTie = Part("bow-tie");
    static readonly Sprite Tray = Part("tray");
    static readonly Sprite Towel = Part("towel");
    static readonly Sprite Leg = Part("leg");
    static readonly Sprite FreeArm = Part("arm-free");
    static readonly Sprite HighArm = Part("arm-high");
    static readonly Sprite LowArm = Part("arm-low");

    static readonly Head Head = new(Part("head"), Part("face"), ears: null)
    {
        EyeAt = new(0.125f, 0.005f),
        MouthAt = new(0, -0.19f),
    };

    public void Draw(Animator animator, Joint root)
    {
        var time = animator.Time;
        var change = Motion.Settle(animator.SecondsSince(IsStopped), 0.15f);
        // Pace is 0 at rest and 1 in full walk, and takes 0.15 seconds to change either way.
        // Everything that belongs to walking is multiplied by it, so no pose jumps.
        var pace = animator.GetBool(IsStopped) ? 1 - change : change;
        var way = heading();
        // Normalizing a zero vector would give NaN and spoil each position made from it, so no
        // heading stays zero.
        if (way != Vector2.Zero) way = Vector2.Normalize(way);

        // Hop halves its rate, so at 6 hops a second bob equals the absolute value of stride: the
        // body is highest at both ends of the swing.
        var bob = pace * Motion.Hop(time, 2 * StridesPerSecond);
        var stride = pace * Motion.Swing(time, StridesPerSecond);
        // At full pace the second stretch runs from -0.02 to 0.02; at rest only the breath is
        // left.
        var stretch = Motion.Breath(time) * Motion.Stretch(0.04f * bob - 0.02f * pace);
        var areHandsEmpty = animator.GetBool(HandsEmpty);

        // With a load he walks upright, or his face would slip behind it.
        var lean = pace * way.X * (areHandsEmpty ? -8 : -1.5f);
        var body = root.Child(Hips + new Vector2(0, 0.05f * bob), lean, stretch);

        root.Child(new(0, 0.02f), 0, new(1.35f - 0.1f * bob)).Draw(Shadow);
        // Counts down so that on each side the lower arm is drawn over the upper one.
        for (var hand = HandPositions.Length - 1; hand >= 0; hand--)
        {
            if (isHolding(hand)) DrawServingArm(root, hand);
            else DrawFreeArm(body, hand, time, stride, hasTowel: areHandsEmpty && hand == TowelHand);
        }
        DrawLegs(root, stride, 0.03f * bob);
        body.Draw(Body);

        var face = new Expression(Eyes.Open, areHandsEmpty ? Mouth.Smile : Mouth.Laugh, way * (0.7f + 0.5f * pace));
        var neck = body.Child(new(0, 0.5f), 2 * stride + 1.5f * Motion.Swing(time, 0.25f));
        Head.Draw(neck.Child(new(0, 0.29f)), face, time);
        body.Child(new(0.02f * way.X, 0.43f), 6 * stride).Draw(BowTie);

        for (var hand = 0; hand < HandPositions.Length; hand++)
            if (isHolding(hand)) root.Child(HandPositions[hand] + ItemToTray).Draw(Tray);
    }

    static void DrawLegs(Joint root, float stride, float lift)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var hip = root.Child(new(0, Hips.Y + lift), 0, new(side, 1));
            // The sign puts the two sides in opposite phase: while one steps forward, the other
            // steps back.
            var step = side * stride;
            hip.Child(new(0.17f, 0.03f), 14 - 18 * step).Draw(Leg);
            hip.Child(new(0.07f, 0.05f * MathF.Max(step, 0)), 14 * step - 6).Draw(Leg);
        }
    }

    static void DrawServingArm(Joint root, int hand) =>
        root.Child(HandPositions[hand] + ItemToTray, 0, new(SideOf(hand), 1)).Draw(IsUpper(hand) ? HighArm : LowArm);

    static void DrawFreeArm(Joint body, int hand, float time, float stride, bool hasTowel)
    {
        var (height, rest, swing) = IsUpper(hand) ? (0.38f, 24, 14) : (0.2f, 2, -14);
        // The left arm's joint is mirrored, so the side's sign makes both arms swing the same way
        // on the screen. The hand's 0.6 second shift keeps the idle sway out of step.
        var degrees = rest + 6 * Motion.Swing(time + hand * 0.6f, 0.5f) + swing * stride * SideOf(hand);
        var arm = body.Child(Vector2.Zero, 0, new(SideOf(hand), 1)).Child(new(0.17f, height), degrees);
        arm.Draw(FreeArm);
        // Turning back by the arm's angle keeps the towel hanging straight from the body.
        if (hasTowel) arm.Child(new(0.21f, -0.02f), -degrees).Draw(Towel);
    }

    static int SideOf(int hand) => MathF.Sign(HandPositions[hand].X);

    /// <summary>
    /// Relies on the order of HandPositions, where 1 and 3 are the upper hands.
    /// </summary>
    static bool IsUpper(int hand) => hand % 2 == 1;

    static Sprite Part(string name) => Art.Get($"figures/waiter/{name}");
}
