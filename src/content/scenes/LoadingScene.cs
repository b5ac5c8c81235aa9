/*
 * Builds the loading screen: a timer of 1.5 seconds, the shopfront, a pill for the loading text
 * and a panel for a tip, both filled by LoadingTipsUI.
 */
namespace LumoBistro.Content;

static class LoadingScene
{
    const float Seconds = 1.5f;
    const string TipsPath = "tips.json";

    /// <summary>
    /// Read on first use and then kept. A missing or empty list fails the pattern and throws before
    /// anything is stored, so the next use reads again.
    /// </summary>
    public static LoadingTips_SO Tips => field ??=
        JsonAsset.Read<LoadingTips_SO>(TipsPath) is { loadingTexts.Count: > 0, loadingTips.Count: > 0 } tips
            ? tips
            : throw new AssetException(TipsPath, "each list needs at least one line");

    public static void Build(Scene scene)
    {
        scene.Add("Timer").Add(new LoadingSceneTimer(Seconds));

        var ui = scene.AddUi();
        Shopfront.AddWallpaper(ui);
        Shopfront.AddAwning(ui);
        Shopfront.AddWaiter(ui, new Vector2(0, 85));
        var pill = ui.AddImage("ui/pill-dark", new Vector2(0, 20), new Vector2(440, 60)).Object;
        var panel = ui.AddPanel("Tip", new Vector2(1100, 270), "Tip");
        panel.Transform.LocalPosition = new Vector2(0, -225);
        ui.Add(new LoadingTipsUI
        {
            tips = panel.AddLabel("", new Vector2(0, -12), 960, Ui.BodyText),
            loadingText = pill.AddLabel("", new Vector2(12, 0), 360, Ui.BodyText, Palette.Cream, TextAlignment.Left),
            loadingTipsSo = Tips,
        });
    }
}
