/*
 * Draws what goes with a guest's act. GuestAnimation calls DrawHeld between the sleeves and the
 * paws, with the joint of the moving body, so that held things follow the hands. It calls
 * DrawEmote last, with the root joint, so that the signs keep clear of the body's shifts. An act
 * without a case draws nothing, and the size passed in lets props and signs grow into view.
 */
namespace LumoBistro.Content;

/// <summary>What a guest holds, and the signs overhead that tell a busy player what the guest wants.</summary>
static class GuestProps
{
    static readonly Sprite Menu = Prop("menu");
    static readonly Sprite Fork = Prop("fork");
    static readonly Sprite Knife = Prop("knife");
    static readonly Sprite Morsel = Prop("morsel");
    static readonly Sprite Notes = Prop("notes");
    static readonly Sprite CallBalloon = Prop("call-balloon");
    static readonly Sprite BillBalloon = Prop("bill-balloon");
    static readonly Sprite Anger = Prop("anger");
    static readonly Sprite Heart = Art.Get("effects/heart");
    static readonly Sprite Puff = Art.Get("effects/puff");

    public static void DrawHeld(Joint body, GuestAct act, in GuestPose pose, float time, float size)
    {
        var scale = new Vector2(size);
        switch (act)
        {
            case GuestAct.Reading:
                // Has a fixed place, which works because the Reading pose keeps both hands still.
                body.Child(new(0, -0.25f), 0, scale).Draw(Menu);
                break;
            case GuestAct.Eating:
                body.Child(pose.LeftHand, 10, scale).Draw(Knife);

                // The higher the hand, the more the fork tips towards the mouth.
                var fork = body.Child(pose.RightHand, 52 + 520 * (pose.RightHand.Y + 0.08f), scale);
                // The angle is 0 with the hand at -0.18 and 52 degrees at -0.08, the two ends of
                // the lift in GuestPose.Eating. If those heights change, the formula must too.
                fork.Draw(Fork);
                // A child of the fork, so the food keeps its place on it at whatever angle.
                if (GuestPose.IsForkFull(time)) fork.Child(new(0, 0.27f)).Draw(Morsel);
                break;
            case GuestAct.Paying:
                body.Child(pose.RightHand, 10 * Motion.Swing(time, 2) - 14, scale).Draw(Notes);
                break;
        }
    }

    public static void DrawEmote(Joint root, GuestAct act, float time, float size)
    {
        switch (act)
        {
            case GuestAct.Calling:
                // The rate must equal the hop rate in GuestPose.Calling, or the balloon drifts out
                // of time with the guest.
                DrawBalloon(root, CallBalloon, time, 2.6f, size);
                break;
            case GuestAct.Paying:
                DrawBalloon(root, BillBalloon, time, 2, size);
                break;
            case GuestAct.Happy:
                DrawHearts(root, time, size);
                break;
            case GuestAct.Angry or GuestAct.Stamping:
                DrawFury(root, time, size);
                break;
        }
    }

    static void DrawBalloon(Joint root, Sprite balloon, float time, float rate, float size)
    {
        var hop = Motion.Hop(time, rate);
        var scale = new Vector2(size * (1.05f + 0.07f * hop));
        // The lean swings at half the hop rate, so one full sway takes two hops.
        root.Child(new(0.06f, 0.66f + 0.05f * hop), 6 * Motion.Swing(time, rate / 2), scale).Draw(balloon);
    }

    static void DrawHearts(Joint root, float time, float size)
    {
        for (var i = 0; i < 3; i++)
        {
            // At 0.9 loops a second, 0.37 seconds is a third of a loop, so the three hearts rise
            // evenly spaced.
            var life = Motion.Loop(time + i * 0.37f, 0.9f);
            var at = new Vector2((i - 1) * 0.27f + 0.03f * Motion.Swing(life, 1.5f), 0.6f + 0.48f * life);
            // The hearts fan out, tilted by 14, 0 and -14 degrees from left to right, and grow
            // from 0.55 to 0.9 of their size as they rise.
            root.Child(at, (1 - i) * 14, new(size * (0.55f + 0.35f * life))).Draw(Heart, Motion.Fading(life));
        }
    }

    static void DrawFury(Joint root, float time, float size)
    {
        // Only the puff follows this loop, drifting up and to the left while it grows and fades.
        // The anger sign stays in place and throbs at 3, the rate of the fists in GuestPose.Angry.
        var life = Motion.Loop(time, 1.5f);
        root.Child(new(-0.24f - 0.1f * life, 0.6f + 0.26f * life), 0, new(size * (0.35f + 0.4f * life)))
            .Draw(Puff, Motion.Fading(life));
        root.Child(new(0.26f, 0.74f), 12, new(size * (0.8f + 0.18f * Motion.Hop(time, 3)))).Draw(Anger);
    }

    static Sprite Prop(string name) => Art.Get($"figures/props/{name}");
}
