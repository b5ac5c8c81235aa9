/*
 * Switches the music, and counts as playing while that track is current.
 */
namespace LumoBistro.Engine;

public sealed class MusicFeedback(string music) : Feedback
{
    internal override bool IsPlaying => SoundManager.Music == music;

    internal override void Play() => SoundManager.PlayMusic(music);
}
