using System.Diagnostics;

namespace LumoBistro.Game;

// The music switch, the saving of progress and the debug console.
public sealed partial class GameStateManager
{
    public SceneObject? inGameDebug;
    public Image musicBtnImage = null!;
    public Sprite musicOn = null!;
    public Sprite musicOff = null!;

    bool _isMusicBtnOn;
    FeedbackPlayer? _bgmFeedback;

    /// <summary>The player's choice, which the pause panel's silence does not change.</summary>
    public bool IsMusicSwitchOn => _isMusicBtnOn;

    public void ToggleMusic()
    {
        _isMusicBtnOn = !_isMusicBtnOn;
        if (_isMusicBtnOn) ResumeSound();
        else PauseSound();
    }

    /// <summary>Silences the effects as well as the music, and leaves the switch as it is.</summary>
    public void PauseSound()
    {
        SoundManager.PauseAll();
        musicBtnImage.Sprite = musicOff;
        SavedPreferences.IsPlayMusic = false;
    }

    public void ResumeSound()
    {
        // A level that began in silence has not started its music yet.
        if (_bgmFeedback is { IsPlaying: false }) _bgmFeedback.Play();
        SoundManager.ResumeAll();
        musicBtnImage.Sprite = musicOn;
        SavedPreferences.IsPlayMusic = true;
    }

    [Conditional("ENABLE_LOG")]
    public void EnableInGameDebug() => inGameDebug?.SetActive(true);

    public void DisableInGameDebug() => inGameDebug?.SetActive(false);

    void StartMusic()
    {
        _bgmFeedback = Scene.Active.FindTagged(TagConstant.BGM)?.Find<FeedbackPlayer>();
        if (_bgmFeedback is null) return;
        _isMusicBtnOn = SavedPreferences.IsPlayMusic;
        if (_isMusicBtnOn) _bgmFeedback.Play();
        else PauseSound();
    }

    /// <summary>The pause panel stores its silence, which a restart must not take for the player's choice.</summary>
    void StoreMusicSwitch() => SavedPreferences.IsPlayMusic = _isMusicBtnOn;

    static void SaveCurrentLevelIndex() => Unlock(Scene.Active.BuildIndex);

    static void SaveNextLevelIndex() => Unlock(Scene.Active.BuildIndex + 1);

    static void Unlock(int level)
    {
        // Only a numbered level's build index is a level's number.
        if (Scene.Active.Name is SceneNameConstant.INFINITE or SceneNameConstant.MAIN or SceneNameConstant.LOADING)
            return;
        SavedPreferences.RaiseLevelIndex(level);
    }
}
