namespace LumoBistro.Content;

/// <summary>Short ways to put feedback together.</summary>
static class Feedbacks
{
    /// <summary>Adds a player of a sound and whatever goes with it.</summary>
    public static FeedbackPlayer AddFeedback(this SceneObject owner, string sound, params Feedback[] flourishes) =>
        owner.Add(new FeedbackPlayer([new SoundFeedback(sound), .. flourishes]));

    public static Feedback Squash(this SceneObject target, float depth = 0.09f) =>
        new SquashFeedback(target.Transform, depth);

    public static Feedback AddBurst(this SceneObject owner, string bit, Vector2 at, int count = 6, float reach = 0.9f)
    {
        var burst = owner.AddFigure("Burst", at, Layers.Signs, new BurstAnimation(Art.Get(bit), count, reach, 0.7f));
        return new TriggerFeedback(burst.Get<Animator>(), BurstAnimation.Fire);
    }
}
