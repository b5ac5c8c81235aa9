/*
 * Build puts the settings and music objects into the scene first, then hangs the visible parts on
 * one UI tree, which it passes from helper to helper. The level cells are not assembled directly:
 * AssembleCell is wrapped in a template, and AddLevelGrid hands that to StartNormalLevel together
 * with the scrolling grid. The settings object is kept in a local because the debug UI at the end
 * needs it.
 */
namespace LumoBistro.Content;

/// <summary>The title, the grid of levels, and the ways to the endless level and out.</summary>
static class MenuScene
{
    const float LeftColumn = -520;

    static readonly Template Cell = new(AssembleCell);

    public static void Build(Scene scene)
    {
        var settings = scene.Add("Settings")
            .Add(new GameGlobalSetting { totalLevelNum = SceneNameConstant.LAST_LEVEL });
        scene.Add("Music").Add(new FeedbackPlayer(new MusicFeedback(Sounds.MenuMusic)) { PlaysOnStart = true });

        var ui = scene.AddUi();
        Shopfront.AddWallpaper(ui);
        ui.AddImage("menu/title", new Vector2(LeftColumn, -250)).Anchored(Ui.Top);
        Shopfront.AddAwning(ui);
        Shopfront.AddWaiter(ui, new Vector2(LeftColumn, -135));
        AddLevelGrid(ui);
        AddEndlessButton(ui);

        var quit = ui.Add(new QuitGame());
        ui.AddButton("Quit", "cream", null, "Quit", new(LeftColumn, -405), new(240, 84), quit.QuitApplication);
        DebugUi.AddToMenu(ui, settings);
    }

    static void AddLevelGrid(SceneObject ui)
    {
        var panel = ui.AddPanel("Levels", new Vector2(1030, 810), "Choose a level");
        panel.Transform.LocalPosition = new Vector2(325, -72);
        var grid = panel.AddBox("Grid", new Vector2(0, -12), new Vector2(940, 670));
        // Six columns at a pitch of 154 take 924 of the box's 940 units, and five rows of 134 fill
        // its 670 exactly. A cell is 146 by 128, which leaves gaps of 8 and 6, so change these
        // sizes together.
        grid.Add(new ScrollList(columns: 6, pitch: new Vector2(154, 134)));
        // GenerateLevels runs at once, so the grid and the template have to be set in the
        // initializer before it.
        panel.Add(new StartNormalLevel { tidalScroller = grid, levelCellPrefab = Cell }).GenerateLevels();
    }

    static SceneObject AssembleCell()
    {
        var size = new Vector2(146, 128);
        var cell = new SceneObject("LevelCell");
        var select = cell.AddButton("Select", "ui/button-cream", default, size, onClick: null);
        var picture = cell.AddImage("ui/table-yellow", new Vector2(0, 20), new Vector2(104, 77));
        var veil = cell.AddImage("ui/card", default, size);
        veil.Alpha = 0.5f;
        veil.Object.AddImage("ui/lock", new Vector2(42, 10), new Vector2(38, 43));
        cell.Add(new ListCell());
        // The lock icon given here is the whole veil, with the padlock as its child, not the
        // padlock alone.
        cell.Add(new LevelSelectionCell
        {
            levelName = cell.AddLabel("", new Vector2(0, -32), size.X, Ui.SmallText),
            lockIcon = veil,
            selectLevelBtn = select,
            levelSelectionIcon = picture,
            yellowTable = Art.Get("ui/table-yellow"),
            blueTable = Art.Get("ui/table-blue"),
            redTable = Art.Get("ui/table-red"),
        });
        return cell;
    }

    static void AddEndlessButton(SceneObject ui)
    {
        var button = ui.AddButton(
            "Endless", "yellow", "endless", "Endless", new(LeftColumn, -258), new(400, 108), onClick: null);
        var hint = button.Object.AddImage("ui/pill-dark", new Vector2(0, -56), new Vector2(350, 60)).Object;
        var starter = button.Object.Add(new StartInfiniteLevel
        {
            lockIcon = hint.Get<Image>(),
            tipsTxt = hint.AddLabel(
                $"Opens with level {StartInfiniteLevel.OpensWithLevel}", new(22, 0), 320, Ui.SmallText, Palette.Cream),
        });
        hint.AddImage("ui/lock", new Vector2(-134, 2), new Vector2(35, 40));
        // The handler can only be set now: the starter needs the hint and its label, and those
        // need the button to exist.
        button.OnClick = starter.LoadInfiniteLevel;
    }
}
