/*
 * Checks that a room's layout survives being saved, cleared and loaded, and that pieces can be
 * added by kind. The constructor opens a bistro on a temporary folder and adds the editor and the
 * loader to its scene with the same templates, so one can rebuild what the other wrote. xUnit
 * makes a new instance for each test, so each starts from an untouched room.
 */
using LumoBistro.Game;
using static LumoBistro.Tests.TestBistro;

namespace LumoBistro.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly TestBistro _bistro;
    readonly LevelEditorManager _editor;
    readonly LevelDataLoadManager _loader;

    public LayoutTests()
    {
        // The second kitchen waits for a difficulty step, which puts an inactive piece in the
        // layout.
        _bistro = Open(Quiet with { AtSteps = [new(PieceKind.Kitchen, 6.25f, 2.15f)] }, dataFolder: _folder.Path);
        var templates = new Pieces(Quiet).LayoutTemplates();
        var tool = _bistro.Scene.Add("LayoutTool");
        _editor = tool.Add(new LevelEditorManager { levelBuildingSo = templates, levelIndex = 12 });
        _loader = tool.Add(new LevelDataLoadManager { levelBuildingSo = templates });
    }

    List<BuildingEditorData> Buildings => _bistro.Scene.FindAllIncludingInactive<BuildingTypeHolder>().ConvertAll(
        marked => new BuildingEditorData(marked.buildingType, marked.Transform.Position, marked.Object.IsActive));

    /// <summary>
    /// The folder goes last because the bistro was opened on it.
    /// </summary>
    public void Dispose()
    {
        _bistro.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_layout_that_is_saved_cleared_and_loaded_stands_as_before_and_can_be_served_on()
    {
        var before = Buildings;
        _editor.SaveLevelData();
        _editor.ClearBuildingsOnMap();
        // Nothing was saved for level 11, so loading it must leave the cleared room empty.
        _loader.LoadLevelData(11);
        Assert.Empty(Buildings);

        _loader.LoadLevelData(12);
        Assert.Equal(before, Buildings);
        Assert.Equal(before, SaveFile.Load<BuildingEditorData>("LEVEL12"));
        Assert.Equal([true, false], _bistro.Scene.FindAllIncludingInactive<KitchenTable>().Select(k => k.IsHiredChef));

        _bistro.Serve(_bistro.Admit(4), _bistro.Tables[0]);
        Assert.True(_bistro.Money > 0);
    }

    [Fact]
    public void Every_kind_can_be_added_and_only_what_was_really_made_is_reported()
    {
        _editor.ClearBuildingsOnMap();
        var kinds = Enum.GetValues<BuildingTypeEnum>();
        foreach (var kind in kinds) _editor.AddNewBuilding(kind, isActiveNow: true, num: 2);
        _editor.AddNewBuilding(BuildingTypeEnum.Cake, isActiveNow: true, num: 0);
        // Neither a count of 0 nor a kind outside the enum makes a piece, so neither may log a
        // success line.
        _editor.AddNewBuilding((BuildingTypeEnum)99, isActiveNow: true, num: 3);

        Assert.Equal(kinds.SelectMany(kind => (BuildingTypeEnum[])[kind, kind]), Buildings.Select(b => b.buildingType));
        Assert.Equal(
            kinds.Select(_ => "<color=green>生成成功:</color>2"),
            _bistro.Log.Split(Environment.NewLine).Where(line => line.Contains("生成")));
    }
}
