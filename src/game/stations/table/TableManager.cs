/*
 * Keeps one entry for each object tagged as a table, with its component and renderer already
 * fetched, so that readers need not search the scene. Start fills the list, and while the
 * component is enabled three static events make it search again: new stuff added, a level
 * generated and a building that appears. Each search empties the list first, so no table is
 * entered twice.
 */
namespace LumoBistro.Game;

/// <summary>The list of the tables in play, collected again whenever one may have been added.</summary>
public sealed class TableManager : SingletonBase<TableManager>
{
    readonly List<TableData> _tableData = [];

    /// <summary>
    /// Hands out the live list, not a copy, so the next search changes it under whoever still holds
    /// it.
    /// </summary>
    public IReadOnlyList<TableData> GetCurrentTableData() => _tableData;

    public void RefreshTables(BuyAbleType itemType, int currentNum)
    {
        if (itemType is BuyAbleType.TableWithTwo or BuyAbleType.TableWithFour) GetCurrentTables();
    }

    public void RefreshTables(int levelIndex) => GetCurrentTables();

    protected override void Start() => GetCurrentTables();

    protected override void Enable()
    {
        BuyAble.OnNewStuffAdded += RefreshTables;
        LevelDataLoadManager.OnLevelGenerate += RefreshTables;
        LevelManager.OnBuildingAppeared += GetCurrentTables;
    }

    protected override void Disable()
    {
        BuyAble.OnNewStuffAdded -= RefreshTables;
        LevelDataLoadManager.OnLevelGenerate -= RefreshTables;
        LevelManager.OnBuildingAppeared -= GetCurrentTables;
    }

    void GetCurrentTables()
    {
        _tableData.Clear();
        foreach (var table in Scene.Active.FindAllTagged(TagConstant.TABLE))
            _tableData.Add(new TableData(table, table.Get<Table>(), table.Get<SpriteRenderer>()));
    }
}
