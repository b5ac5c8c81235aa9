/*
 * Fires a fixed set of feedbacks in the order given. Play alone leaves earlier effects running,
 * and PlayAfresh clears them first.
 */
namespace LumoBistro.Engine;

/// <summary>The sounds and flourishes that answer one event.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    public IReadOnlyList<Feedback> Feedbacks => feedbacks;
    public bool IsPlaying => feedbacks.Any(feedback => feedback.IsPlaying);
    public bool PlaysOnStart { get; init; }

    public void Initialize()
    {
        foreach (var feedback in feedbacks) feedback.Initialize();
    }

    public void Play()
    {
        foreach (var feedback in feedbacks) feedback.Play();
    }

    /// <summary>Initialises, then plays.</summary>
    public void PlayAfresh()
    {
        // All are cleared before any plays, so clearing one cannot undo what another has just
        // begun.
        Initialize();
        Play();
    }

    protected override void Start()
    {
        if (PlaysOnStart) Play();
    }
}
