/*
 * Turns an animator's flags into a drawn guest. Draw handles the view from behind first, since it
 * overrides the acts; otherwise it walks Story for the present act and the one before, blends
 * their two poses, and draws the legs if they show, the upper body and the sign overhead.
 * GuestPose supplies limbs and face, GuestProps the things held and shown, and GuestLook the
 * sprites.
 */
namespace LumoBistro.Content;

/// <summary>
/// A guest, with the feet 0.62 below the origin. At a table everything happens above -0.25, where the table's edge
/// or the back of the chair begins to cover the figure.
/// </summary>
public sealed class GuestAnimation(GuestLook look) : IAnimation
{
    const float BlendSeconds = 0.18f;

    static readonly Vector2 Floor = new(0, -0.62f);
    static readonly Vector2 Hips = new(0, -0.49f);
    static readonly Vector2 Neck = new(0, 0.02f);
    static readonly Vector2 NeckToHead = new(0, 0.24f);
    static readonly Vector2 LeftShoulder = new(-0.18f, -0.14f);
    static readonly Vector2 RightShoulder = new(0.18f, -0.14f);

    static readonly Sprite Shadow = Art.Get("figures/props/shadow");
    static readonly Sprite Bib = Art.Get("figures/props/bib");

    static readonly int SeenFromBehind = Animator.Hash("ReadMenuBack");

    // Flags are never lowered, so the last one up is the act of the moment.
    static readonly (int Flag, GuestAct Act)[] Story =
    [
        (Animator.Hash("ReadMenu"), GuestAct.Reading),
        (Animator.Hash("CallWaiter"), GuestAct.Calling),
        (Animator.Hash("WaitingForFood"), GuestAct.Waiting),
        (Animator.Hash("EatingFood"), GuestAct.Eating),
        (Animator.Hash("CallCheckout"), GuestAct.Paying),
        (Animator.Hash("Happy"), GuestAct.Happy),
        (Animator.Hash("Angry"), GuestAct.Angry),
        (Animator.Hash("StandAndAngry"), GuestAct.Stamping),
    ];

    public void Draw(Animator animator, Joint root)
    {
        var time = animator.Time;
        if (animator.GetBool(SeenFromBehind))
        {
            DrawFromBehind(root, time);
            return;
        }

        // With no flag up the guest just stands, as if it had done so for ever.
        var (earlier, act, seconds) = (GuestAct.Standing, GuestAct.Standing, float.PositiveInfinity);
        // Relies on Story being in the order of a visit. With ReadMenu and CallWaiter up it ends
        // on Calling, with Reading as the earlier act; with only Angry up, the earlier act is
        // Standing.
        foreach (var (flag, next) in Story)
            if (animator.GetBool(flag)) (earlier, act, seconds) = (act, next, animator.SecondsSince(flag));

        // Both poses are taken at the present time, so the earlier one keeps moving while it gives
        // way.
        var pose = GuestPose.Of(act, time)
            .BlendedFrom(GuestPose.Of(earlier, time), Motion.Settle(seconds, BlendSeconds));
        var propSize = Motion.PopIn(seconds);
        // In the other acts the guest is at a table, which covers this part.
        if (act is GuestAct.Standing or GuestAct.Stamping) DrawLegsAndTail(root, pose.Step, time);
        DrawFromHipsUp(root, act, pose, time, propSize);
        GuestProps.DrawEmote(root, act, time, propSize);
    }

    void DrawLegsAndTail(Joint root, float step, float time)
    {
        var floor = root.Child(Floor);
        floor.Child(new(0, 0.02f)).Draw(Shadow);
        if (look.Tail is { } tail) root.Child(new(0.17f, -0.46f), 8 * Motion.Swing(time, 0.8f) - 2).Draw(tail);
        // Only one foot rises at a time: a step of 0.05 lifts this one by 0.05 and leaves the
        // other at 0.
        floor.Child(new(0.1f, MathF.Max(step, 0))).Draw(look.Foot);
        floor.Child(new(-0.1f, MathF.Max(-step, 0)), 0, new(-1, 1)).Draw(look.Foot);
    }

    void DrawFromHipsUp(Joint root, GuestAct act, in GuestPose pose, float time, float propSize)
    {
        var hips = root.Child(Hips + pose.Shift, 0, Motion.Breath(time));
        // Steps back from the hips to the guest's origin. Breathing thus scales about the hips,
        // while the pose's hands can still be measured from the origin.
        var body = hips.Child(-Hips);
        hips.Draw(look.Body);
        if (act == GuestAct.Eating) body.Child(new(0, -0.04f), 0, new(propSize)).Draw(Bib);
        look.Head.Draw(body.Child(Neck, pose.HeadTilt).Child(NeckToHead), pose.Expression, time);

        look.Arm.DrawSleeve(body, LeftShoulder, pose.LeftHand);
        look.Arm.DrawSleeve(body, RightShoulder, pose.RightHand);
        // Held things go over the sleeves and under the paws, which then seem to grip them.
        GuestProps.DrawHeld(body, act, pose, time, propSize);
        look.Arm.DrawPaw(body, pose.LeftHand);
        look.Arm.DrawPaw(body, pose.RightHand);
    }

    void DrawFromBehind(Joint root, float time)
    {
        var seat = new Vector2(0, -0.38f);
        var back = root.Child(seat, 0, Motion.Breath(time));
        back.Draw(look.Back);
        // Subtracting the seat turns the neck's place from the origin into one from this joint,
        // 0.4 above it.
        var head = back.Child(Neck - seat, 4 * Motion.Swing(time, 0.22f)).Child(new(0, 0.2f));
        look.Head.DrawFromBehind(head, look.Nape, time);
    }
}
