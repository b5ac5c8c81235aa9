/*
 * Turns a list index into a level with a name, an icon for its group of ten, and either a lock or
 * a button. The saved LevelIndex decides between those two, and a click loads the scene whose name
 * the cell shows.
 */
namespace LumoBistro.Game;

/// <summary>One level in the menu's grid: a button if the player has come that far, otherwise a lock.</summary>
public sealed class LevelSelectionCell : FilledCell
{
    public required Text levelName;
    public required Image lockIcon;
    public required Button selectLevelBtn;
    public required Image levelSelectionIcon;
    public required Sprite yellowTable;
    public required Sprite blueTable;
    public required Sprite redTable;

    public override void SetCellUI(int index)
    {
        var level = index + 1;
        levelName.Value = SceneNameConstant.OfLevel(level);
        // Index 9 is level 10 and still yellow, index 10 is level 11 and blue, and red begins with
        // level 21.
        levelSelectionIcon.Sprite = level switch { <= 10 => yellowTable, <= 20 => blueTable, _ => redTable };
        SetOpen(SavedPreferences.LevelIndex >= level);
    }

    protected override void Wake()
    {
        base.Wake();
        // Stays locked until the list fills the cell.
        SetOpen(false);
    }

    void SetOpen(bool isOpen)
    {
        lockIcon.Object.SetActive(!isOpen);
        selectLevelBtn.Object.SetActive(isOpen);
        if (isOpen) selectLevelBtn.OnClick = LoadLevel;
    }

    void LoadLevel()
    {
        SoundManager.StopAll();
        SceneLoader.LoadThrough(levelName.Value, SceneNameConstant.LOADING);
    }
}
