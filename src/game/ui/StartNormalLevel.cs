/*
 * Builds the level grid on request. Start must have fetched the ScrollList before the generation
 * resumes at the end of the frame; each of the totalLevelNum cells is then filled by its index.
 */
namespace LumoBistro.Game;

/// <summary>Fills the menu's grid with a cell for each level.</summary>
public sealed class StartNormalLevel : Component
{
    public required SceneObject tidalScroller;
    public required Template levelCellPrefab;

    ScrollList _gridTidalScroller = null!;

    public void GenerateLevels() => _ = GenerateAtEndOfFrame();

    protected override void Start() => _gridTidalScroller = tidalScroller.Get<ScrollList>();

    async Flow GenerateAtEndOfFrame()
    {
        await Delay.EndOfFrame();
        _gridTidalScroller.Generate(
            levelCellPrefab, GameGlobalSetting.GetInstance().totalLevelNum, (index, cell) => cell.Fill(index));
    }
}
