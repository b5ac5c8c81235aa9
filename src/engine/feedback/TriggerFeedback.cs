namespace LumoBistro.Engine;

/// <summary>Sets off an animation, such as a burst of sparkles.</summary>
public sealed class TriggerFeedback(Animator animator, int trigger) : Feedback
{
    internal override void Play() => animator.SetTrigger(trigger);
}
