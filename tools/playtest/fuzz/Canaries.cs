using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>
/// An endless tween and an endless delay of each kind, which cry out if they ever run in another scene. They are
/// kept with the game's own, so whatever ends them ends those too.
/// </summary>
static class Canaries
{
    public static void Release(Scene scene)
    {
        RepeatTween(scene);
        _ = RepeatDelay(scene, () => Delay.GameTime(0.5f));
        _ = RepeatDelay(scene, () => Delay.UnscaledTime(0.5f));
        _ = RepeatDelay(scene, Delay.EndOfFrame);
    }

    // On an object that is in no scene, since a tween also ends when its object is destroyed.
    static void RepeatTween(Scene scene) =>
        new SceneObject("Canary").Transform.MoveYTo(1, 0.5f).Unscaled().OnComplete(() =>
        {
            Require(Scene.Active == scene, $"a tween of {scene.Name} outlives its scene");
            RepeatTween(scene);
        });

    static async Flow RepeatDelay(Scene scene, Func<Delay> delay)
    {
        while (await delay())
            if (Scene.Active != scene) throw new BrokenRuleException($"a delay of {scene.Name} outlives its scene");
    }
}
