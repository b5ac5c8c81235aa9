using System.Diagnostics;

namespace LumoBistro.Game;

/// <summary>The menu's settings, and its two debug operations.</summary>
public sealed class GameGlobalSetting : SingletonBase<GameGlobalSetting>
{
    public int totalLevelNum;
    public Button? setButton;
    public Button? clearButton;

    public int GetTotalLevelNum() => totalLevelNum;

    public void ClearAllLevelIndex() => SavedPreferences.DeleteLevelIndex();

    public void SetLevelIndexMax() => SavedPreferences.LevelIndex = totalLevelNum;

    [Conditional("ENABLE_LOG")]
    public void SetDebugButtonVisible() => SwitchDebugButtons(isOn: true);

    protected override void Start()
    {
        SwitchDebugButtons(isOn: false);
        SavedPreferences.IsPlayMusic = true; // Silence lasts from level to level, but not past the menu.
        SetDebugButtonVisible();
    }

    void SwitchDebugButtons(bool isOn)
    {
        setButton?.Object.SetActive(isOn);
        clearButton?.Object.SetActive(isOn);
    }
}
