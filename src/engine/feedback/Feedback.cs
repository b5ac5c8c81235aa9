namespace LumoBistro.Engine;

/// <summary>One thing that a <see cref="FeedbackPlayer"/> does.</summary>
public abstract class Feedback
{
    internal virtual bool IsPlaying => false;

    /// <summary>Clears away what an earlier play left running.</summary>
    internal virtual void Initialize() { }

    internal abstract void Play();
}
