/*
 * Puts one animated figure before a camera, steps the runtime and inspects the sprites that are
 * drawn. The guest test switches on the flags of a visit in order and looks for the matching sign;
 * the waiter test follows the tray under one hand from frame to frame. Both build their scene
 * through Show.
 */
using LumoBistro.Desktop;

namespace LumoBistro.Tests;

public sealed class FigureTests
{
    [Fact]
    public void Every_guest_shows_the_signs_of_the_latest_step_of_the_visit_and_no_other()
    {
        (string Flag, string? Sign)[] visit =
        [
            ("ReadMenu", "figures/props/menu"),
            ("CallWaiter", "figures/props/call-balloon"),
            ("WaitingForFood", null),
            ("EatingFood", "figures/props/fork"),
            ("CallCheckout", "figures/props/bill-balloon"),
            ("Angry", "figures/props/anger"),
        ];
        foreach (var look in GuestLook.All)
        {
            using var runtime = Show(new GuestAnimation(look));
            foreach (var (flag, sign) in visit)
            {
                // No flag is cleared again, so the latest has to win: at EatingFood the three
                // flags before it are still true, yet only the fork may be drawn.
                runtime.Scene.Find<Animator>()!.SetBool(flag, true);
                // Half a second, in which the last sign can go and the new one come.
                for (var frame = 0; frame < 30; frame++) runtime.Step(1 / 60.0);

                var drawn = runtime.Draw(Font.Shared).Select(quad => quad.Sprite!.Name);
                // SingleOrDefault throws if two signs are drawn and gives null if none is, which
                // is what WaitingForFood expects.
                Assert.Equal(sign, drawn.SingleOrDefault(name => visit.Any(step => step.Sign == name)));
            }
        }
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_walking_waiter_keeps_one_tray_steady_under_the_item_he_carries(int hand)
    {
        // He walks to the right throughout, and only the hand under test carries something.
        using var runtime = Show(new WaiterAnimation(() => Vector2.UnitX, index => index == hand));
        for (var frame = 0; frame < 20; frame++)
        {
            runtime.Step(1 / 60.0);

            var tray = Assert.Single(runtime.Draw(Font.Shared), quad => quad.Sprite!.Name == "figures/waiter/tray");
            // Half of both edges, added to the origin corner, leads to the tray's middle; it is
            // turned into world units to compare with the hand's position.
            var middle = Camera.Main!.ScreenToWorld(tray.Origin + (tray.Across + tray.Down) / 2);
            var offset = middle - WaiterAnimation.HandPositions[hand];
            Assert.InRange(offset.X, -0.01f, 0.01f);
            // Holds in each of the twenty frames, so the tray may bob by no more than 0.06.
            Assert.InRange(offset.Y, -0.26f, -0.2f);
        }
    }

    static Runtime Show(IAnimation animation)
    {
        var entry = new SceneEntry("Figure", scene =>
        {
            scene.Add("Camera").Add(new Camera());
            var figure = scene.Add("Figure");
            figure.Add(new SpriteRenderer());
            figure.Add(new Animator(animation));
        });
        return new Runtime([entry], new HostSettings(1, null, new(1280, 720), TextWriter.Null), entry.Name);
    }
}
