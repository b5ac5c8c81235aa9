/*
 * Opens the endless level once the saved LevelIndex has reached 10. Each Enable reads it again and
 * shows either a usable button or the lock and the tip. LoadInfiniteLevel checks for itself too,
 * so it does nothing while locked.
 */
namespace LumoBistro.Game;

/// <summary>The menu's button for the endless level.</summary>
public sealed class StartInfiniteLevel : Component
{
    public const int OpensWithLevel = 10;

    public required Text tipsTxt;
    public required Image lockIcon;

    Button _startBtn = null!;

    static bool IsOpen => SavedPreferences.LevelIndex >= OpensWithLevel;

    public void LoadInfiniteLevel()
    {
        if (IsOpen) SceneLoader.LoadThroughKeepingSounds(SceneNameConstant.INFINITE, SceneNameConstant.LOADING);
    }

    protected override void Wake() => _startBtn = Object.Get<Button>();

    protected override void Enable()
    {
        lockIcon.Object.SetActive(!IsOpen);
        _startBtn.IsInteractable = IsOpen;
        tipsTxt.Object.SetActive(!IsOpen);
    }
}
