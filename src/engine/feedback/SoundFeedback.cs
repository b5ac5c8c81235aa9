/*
 * Plays one effect by name and never reports itself as playing.
 */
namespace LumoBistro.Engine;

public sealed class SoundFeedback(string sound) : Feedback
{
    internal override void Play() => SoundManager.PlayEffect(sound);
}
