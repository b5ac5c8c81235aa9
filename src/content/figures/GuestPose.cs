/*
 * Works out how a guest holds itself in each act, as a function of time alone. Of picks the method
 * for the act, and each method drives several limbs from the same few Motion values so that they
 * keep in step. GuestAnimation takes two poses and joins them with BlendedFrom. GuestProps then
 * places held things by the blended hands and asks IsForkFull about the food.
 */
namespace LumoBistro.Content;

/// <summary>A guest's limbs and face at one moment. Hands are measured from the guest's origin.</summary>
readonly record struct GuestPose(Expression Expression, Vector2 LeftHand, Vector2 RightHand)
{
    /// <summary>
    /// Eating and IsForkFull both use this rate, which keeps the food in time with the hand.
    /// </summary>
    const float BitesPerSecond = 0.7f;

    /// <summary>
    /// Just above -0.25, where the table begins to cover the guest.
    /// </summary>
    static readonly Vector2 LeftOnTable = new(-0.2f, -0.19f);

    /// <summary>How far the whole body has moved.</summary>
    public Vector2 Shift { get; init; }

    public float HeadTilt { get; init; }

    /// <summary>Lifts the right foot if positive, the left if negative.</summary>
    public float Step { get; init; }

    /// <summary>
    /// Stamping is the Angry pose with the feet added. Standing also catches a value that has no
    /// case of its own.
    /// </summary>
    public static GuestPose Of(GuestAct act, float time) => act switch
    {
        GuestAct.Reading => Reading(time),
        GuestAct.Calling => Calling(time),
        GuestAct.Waiting => Waiting(time),
        GuestAct.Eating => Eating(time),
        GuestAct.Paying => Paying(time),
        GuestAct.Happy => Happy(time),
        GuestAct.Angry => Angry(time),
        GuestAct.Stamping => Angry(time) with { Step = 0.08f * Motion.Swing(time, 3) },
        _ => Standing(time),
    };

    /// <summary>The fork is on its way up, so there is food on it.</summary>
    public static bool IsForkFull(float time) => Motion.Loop(time, BitesPerSecond) < 0.3f;

    /// <summary>Moves the limbs part of the way from an earlier pose. The face changes at once.</summary>
    public GuestPose BlendedFrom(in GuestPose earlier, float share) => this with
    {
        LeftHand = Vector2.Lerp(earlier.LeftHand, LeftHand, share),
        RightHand = Vector2.Lerp(earlier.RightHand, RightHand, share),
        Shift = Vector2.Lerp(earlier.Shift, Shift, share),
        HeadTilt = float.Lerp(earlier.HeadTilt, HeadTilt, share),
    };

    static GuestPose Standing(float time)
    {
        // The second glance comes half of the seven seconds later and is subtracted, so the guest
        // looks to one side and then the other.
        var glance = Motion.NowAndThen(time, 7, 2.4f) - Motion.NowAndThen(time + 3.5f, 7, 2);
        var hand = new Vector2(0.28f + 0.01f * Motion.Swing(time, 0.36f), -0.32f);
        return new(new(Eyes.Open, Mouth.Smile, new(glance, 0)), Mirror(hand), hand) { HeadTilt = -3 * glance };
    }

    static GuestPose Reading(float time)
    {
        // One value moves the gaze along the menu and tilts the head slightly the other way.
        var line = Motion.Swing(time, 0.45f);
        var hand = new Vector2(0.3f, -0.11f);
        return new(new(Eyes.Open, Mouth.Smile, new(line, -0.8f)), Mirror(hand), hand) { HeadTilt = -2.5f * line };
    }

    static GuestPose Calling(float time)
    {
        var wave = Motion.Swing(time, 2.6f);
        var hop = Motion.Hop(time, 2.6f);
        // The ears go from 8 degrees outwards on the ground to 6 inwards at the top of the hop.
        var face = new Expression(Eyes.Open, Mouth.Call, new(-0.4f, 0.5f), 8 - 14 * hop);
        // The hand sinks as it goes out: from (0.33, 0.28) at a wave of -1 to (0.47, 0.2) at 1.
        return new(face, LeftOnTable, new(0.4f + 0.07f * wave, 0.24f - 0.04f * wave))
        {
            Shift = new(-0.03f, 0.08f * hop),
            HeadTilt = 9,
        };
    }

    static GuestPose Waiting(float time)
    {
        var sway = Motion.Swing(time, 0.3f);
        var mouth = Motion.NowAndThen(time, 4, 1.2f) > 0.2f ? Mouth.Lick : Mouth.Smile;
        var underChin = new Vector2(0.15f, -0.03f);
        return new(new(Eyes.Open, mouth, new(0.5f * sway, 1), 6), Mirror(underChin), underChin)
        {
            Shift = new(0, -0.04f),
            HeadTilt = -6 * sway,
        };
    }

    static GuestPose Eating(float time)
    {
        // One lift for each bite: a bite takes about 1.43 seconds, and the lift 0.6 of that, about
        // 0.86.
        var lift = Motion.NowAndThen(time, 1 / BitesPerSecond, 0.6f / BitesPerSecond);
        // Chewing runs at five times the bite rate and dies away as the fork rises, stopping at a
        // full lift.
        var chew = Motion.Swing(time, 5 * BitesPerSecond) * (1 - lift);
        // The mouth stays open just while the fork is full: the first 0.3 of a bite, half the
        // share that the lift takes.
        var mouth = IsForkFull(time) ? Mouth.Call : Mouth.Chew;
        var face = new Expression(Eyes.Happy, mouth, new(0, 0.4f * chew), 3 * chew);
        // GuestProps.DrawHeld tips the fork by the height of this hand, so the heights -0.18 and
        // -0.08 are tied to the numbers there.
        var forkHand = Vector2.Lerp(new(0.33f, -0.18f), new(0.23f, -0.08f), lift);
        return new(face, new(-0.31f, -0.17f + 0.015f * chew), forkHand) { HeadTilt = 1.5f * chew - 3 * lift };
    }

    static GuestPose Paying(float time)
    {
        var face = new Expression(Eyes.Open, Mouth.Laugh, new(-0.4f, 0.3f));
        return new(face, LeftOnTable, new(0.38f + 0.02f * Motion.Swing(time, 2), 0.08f))
        {
            // The hop rate of 2 is also that of the bill balloon in GuestProps, so guest and sign
            // move together. Calling shares 2.6 with its balloon in the same way.
            Shift = new(-0.04f, 0.06f * Motion.Hop(time, 2)),
            HeadTilt = 8,
        };
    }

    static GuestPose Happy(float time)
    {
        var hop = Motion.Hop(time, 2.4f);
        // The hands also ride on the body's shift, so at a full hop they are 0.11 higher: 0.07 of
        // their own and 0.04 from the body.
        var hand = new Vector2(0.35f, 0.07f * hop);
        return new(new(Eyes.Happy, Mouth.Laugh, new(0, 0.5f), 10 - 10 * hop), Mirror(hand), hand)
        {
            Shift = new(0, 0.04f * hop),
            HeadTilt = 7 * Motion.Swing(time, 1.2f),
        };
    }

    static GuestPose Angry(float time)
    {
        // Added to one hand and taken from the other, so the fists take turns: at a swing of 1
        // they are at -0.05 and -0.19. Stamping steps at the same rate of 3.
        var thump = 0.07f * Motion.Swing(time, 3);
        var face = new Expression(Eyes.Cross, Mouth.Snarl, new(0, -0.4f), 22);
        return new(face, new(-0.32f, -0.12f + thump), new(0.32f, -0.12f - thump))
        {
            Shift = new(0.012f * Motion.Swing(time, 11), 0),
            HeadTilt = 2.5f * Motion.Swing(time, 3),
        };
    }

    /// <summary>
    /// Gives the matching place for the other hand, as the guest's origin lies on its middle line.
    /// </summary>
    static Vector2 Mirror(Vector2 hand) => hand with { X = -hand.X };
}
