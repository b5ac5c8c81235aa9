/*
 * Builds the strip once, in Add, and hands the level and the game state the parts they need to
 * reach later. Pills are laid from the left edge and buttons from the right, and each moves an
 * offset that the next one starts from, so the order of calls is the order on screen. The tip pill
 * takes what room is left between the rows, so it must come after both.
 */
namespace LumoBistro.Content;

/// <summary>The strip along the top of a level: name, hearts, score, money, the tip line and three buttons.</summary>
static class Hud
{
    const float Line = -44;
    const float Margin = 14;
    const float HeartPitch = 52;
    const float ButtonPitch = 86;

    public static void Add(
        SceneObject ui, LevelPlan plan, LevelManager level, GameStateManager state, ShopSystemManager shop)
    {
        var left = Margin;
        AddPill(172).AddLabel("", new Vector2(0, 3), 160, Ui.BodyText).Object.Add(new LevelNameUI());
        AddHearts(AddPill(plan.Hearts * HeartPitch + 30), plan.Hearts);
        AddCounter(AddPill(190), "ui/star").Object.Add(new DisplayScore());
        AddCounter(AddPill(190), "ui/coin").Object.Add(new DisplayMoney());

        var right = Margin;
        AddButton("Pause", "ui/round-pause", () => state.PauseGame(isShowPauseMenu: true));
        state.musicBtnImage = AddButton("Music", "ui/round-music-on", state.ToggleMusic).Get<Image>();
        (state.musicOn, state.musicOff) = (Art.Get("ui/round-music-on"), Art.Get("ui/round-music-off"));
        level.shopButton = AddButton("Shop", "ui/round-shop", shop.ShowShop);

        // With three hearts, left ends at 792 and right at 272. On a UI 1920 wide that leaves 856,
        // capped to 700, and the centre shifts by (792 - 272) / 2 = 260, the middle of the gap.
        var size = new Vector2(Math.Min(700, UiRoot.Size.X - left - right), 60);
        var tip = ui.AddImage("ui/pill-dark", new Vector2((left - right) / 2, Line), size).Anchored(Ui.Top);
        state.levelTargetTipText = tip.Object.AddLabel("", default, size.X - 30, Ui.SmallText, Palette.Cream);

        SceneObject AddPill(float width)
        {
            // Places are those of centres, so the first pill, 172 wide from 14, is centred at 100
            // and the next begins at 196.
            var pill = ui.AddImage("ui/pill", new Vector2(left + width / 2, Line), new Vector2(width, 66));
            left += width + 10;
            return pill.Anchored(Ui.TopLeft).Object;
        }

        SceneObject AddButton(string name, string sprite, Action onClick)
        {
            var button = ui.AddButton(name, sprite, new Vector2(-right - ButtonPitch / 2, Line - 2), null, onClick);
            right += ButtonPitch;
            return button.Anchored(Ui.TopRight).Object;
        }
    }

    /// <summary>Puts an icon at the left of a pill, and gives the text beside it.</summary>
    public static Text AddCounter(SceneObject pill, string icon)
    {
        pill.AddImage(icon, new Vector2(36, 3), new Vector2(46)).Anchored(new Vector2(-1, 0));
        return pill.AddLabel("", new Vector2(22, 3), 190, Ui.BodyText);
    }

    static void AddHearts(SceneObject pill, int count)
    {
        var made = 0;
        var heart = new Template(() =>
        {
            // Each run of the builder takes the next place in a centred row: for three hearts -52,
            // 0 and 52. More runs than count would go on past the right end.
            var container = new SceneObject("Heart", new Vector2((made++ - (count - 1) / 2f) * HeartPitch, 2));
            var size = container.AddImage("ui/heart-empty").Sprite!.Size;
            container.AddBox("HeartFill", default, size).Add(new Image { Sprite = Art.Get("ui/heart-full") });
            return container;
        });
        pill.Add(new HealthBarUIController { heartsParent = pill.Transform, heartContainerPrefab = heart });
    }
}
