/*
 * Draws one chef at work or at rest from the animator's clock and its cooking flag. Draw picks the
 * scene; both scenes call DrawChef for the body, head and hat, then add the arms, the pot and what
 * goes with it. Parts hang from joints, so moving a joint carries its children along. The instance
 * keeps only its look, and each frame is worked out from the time alone.
 */
namespace LumoBistro.Content;

/// <summary>A chef behind the counter and the pot before him, with the origin in the middle of the hob.</summary>
/// <param name="variant">Picks the animal; any number will do.</param>
public sealed class ChefAnimation(int variant) : IAnimation
{
    const float StirsPerSecond = 1.4f;
    const float HeadSize = 0.88f;

    static readonly Vector2 CounterEdge = new(0, 0.16f);
    static readonly Vector2 Soup = new(0, 0.165f);
    static readonly Vector2 LeftShoulder = new(-0.25f, 0.31f);
    static readonly Vector2 RightShoulder = new(0.25f, 0.31f);

    static readonly int Cooking = Animator.Hash("cooking");

    static readonly Sprite Hat = ChefLook.Part("hat");
    static readonly Sprite Spoon = ChefLook.Part("spoon");
    static readonly Sprite Handle = ChefLook.Part("handle");
    static readonly Sprite Pot = ChefLook.Part("pot");
    static readonly Sprite Lid = ChefLook.Part("lid");
    static readonly Sprite Flame = ChefLook.Part("flame");
    static readonly Sprite Steam = ChefLook.Part("steam");

    /// <summary>
    /// The cast to uint keeps the index from going negative: 4 gives look 1, and -1 becomes
    /// 4294967295, which gives look 0.
    /// </summary>
    readonly ChefLook _look = ChefLook.All[(int)((uint)variant % ChefLook.All.Count)];

    public void Draw(Animator animator, Joint root)
    {
        // One size serves both scenes: it scales the lid at rest, and the flames and steam when
        // cooking.
        var size = Motion.PopIn(animator.SecondsSince(Cooking));
        if (animator.GetBool(Cooking)) DrawCooking(root, animator.Time, size);
        else DrawIdle(root, animator.Time, size);
    }

    void DrawIdle(Joint root, float time, float lidSize)
    {
        var glance = Motion.Swing(time, 0.13f);
        DrawChef(root, new(Eyes.Open, Mouth.Smile, new(glance, 0)), -3 * glance, time);

        var tap = Motion.Swing(time, 0.6f);
        var grip = new Vector2(0.4f, 0.3f + 0.01f * tap);
        _look.Arm.Draw(root, LeftShoulder, new(-0.38f, 0.19f));
        _look.Arm.DrawSleeve(root, RightShoulder, grip);
        // The spoon comes after the sleeve and before the paw, so that the paw closes over it.
        root.Child(grip, 6 * tap - 6).Draw(Spoon);
        _look.Arm.DrawPaw(root, grip);
        root.Draw(Pot);
        root.Child(Soup, 0, new(lidSize)).Draw(Lid);
    }

    void DrawCooking(Joint root, float time, float flameSize)
    {
        var across = Motion.Swing(time, StirsPerSecond);
        // A quarter of a stir ahead of the sideways swing, about 0.18 seconds, so that the spoon
        // goes round the pot instead of to and fro.
        var around = Motion.Swing(time + 0.25f / StirsPerSecond, StirsPerSecond);
        var mouth = Motion.NowAndThen(time, 3, 1.2f) > 0.2f ? Mouth.Lick : Mouth.Laugh;
        DrawChef(root, new(Eyes.Happy, mouth, new(0.5f * across, -0.5f), 4 * around), -4 * across, time);

        var potGrip = new Vector2(-0.33f, 0.16f);
        _look.Arm.DrawSleeve(root, LeftShoulder, potGrip);
        root.Child(Vector2.Zero, 0, Motion.Stretch(0.025f * Motion.Swing(time, 4))).Draw(Pot);
        _look.Arm.DrawPaw(root, potGrip);

        var dip = Soup + new Vector2(0.03f + 0.09f * across, 0.015f * around);
        // The grip is measured from the dip, so the hand keeps its place on the handle as both go
        // round.
        var grip = dip + new Vector2(0.12f, 0.15f);
        _look.Arm.DrawSleeve(root, RightShoulder + new Vector2(0.06f, -0.03f), grip);
        root.Child(dip, -38).Draw(Handle);
        _look.Arm.DrawPaw(root, grip);

        DrawFlames(root, time, flameSize);
        DrawSteam(root, time, flameSize);
    }

    void DrawChef(Joint root, in Expression expression, float tilt, float time)
    {
        var body = root.Child(CounterEdge, 0, Motion.Breath(time));
        body.Draw(_look.Body);
        // The first joint tilts and shrinks about the neck, and the second climbs to the middle of
        // the head. The step of 0.26 is shrunk too, to about 0.23.
        var head = body.Child(new(0, 0.25f), tilt, new(HeadSize)).Child(new(0, 0.26f));
        _look.Head.Draw(head, expression, time);
        // The hat hangs from the head and adds half the tilt again: a head at 4 degrees puts it at
        // 6.
        head.Child(new(0, 0.21f), tilt / 2).Draw(Hat);
    }

    static void DrawFlames(Joint root, float time, float size)
    {
        for (var i = -2; i <= 2; i++)
        {
            var flicker = Motion.Stretch(0.25f * Motion.Swing(time + i * 0.37f, 4.3f));
            // The square bends the row into a bowl: the middle flame sits at -0.125 and the outer
            // two at -0.073, each leaning 18 degrees.
            root.Child(new(0.11f * i, 0.013f * i * i - 0.125f), -9 * i, flicker * size * 0.85f).Draw(Flame);
        }
    }

    /// <summary>The curls part to either side, which keeps the chef's face clear.</summary>
    static void DrawSteam(Joint root, float time, float size)
    {
        for (var i = 0; i < 4; i++)
        {
            // Gives -1, 1, -1, 1 for the four curls. It picks the side and also mirrors the
            // sprite.
            var side = i % 2 * 2 - 1;
            // The offset of 0.36 seconds at 0.7 loops a second is about a quarter of a loop, which
            // spaces the four curls evenly.
            var life = Motion.Loop(time + i * 0.36f, 0.7f);
            var at = new Vector2(side * (0.2f + 0.27f * Ease.OutQuad(life)), 0.28f + 0.62f * life * life);
            root.Child(at, 0, new Vector2(side, 1) * size * (0.6f + 0.6f * life)).Draw(Steam, Motion.Fading(life));
        }
    }
}
