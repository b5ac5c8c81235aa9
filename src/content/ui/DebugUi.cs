using System.Text.RegularExpressions;

namespace LumoBistro.Content;

/// <summary>The developer's buttons and console. They stay switched off unless built with <c>EnableLog</c>.</summary>
static partial class DebugUi
{
    static readonly Vector2 ButtonSize = new(220, 76);

    public static void AddToMenu(SceneObject ui, GameGlobalSetting settings)
    {
        settings.setButton = AddButton("UnlockAll", "Unlock all", 130, settings.SetLevelIndexMax);
        settings.clearButton = AddButton("LockAll", "Lock all", 360, settings.ClearAllLevelIndex);

        Button AddButton(string name, string caption, float x, Action change) =>
            ui.AddButton(name, "blue", null, caption, new Vector2(x, -46), ButtonSize, () =>
            {
                change();

                // The cells read the progress only when they are filled.
                SceneLoader.Load(SceneNameConstant.MAIN);
            }).Anchored(Ui.TopLeft);
    }

    /// <returns>The console.</returns>
    public static SceneObject AddToLevel(SceneObject ui)
    {
        var button = ui.AddButton("Speed", "blue", null, "", new(130, 46), ButtonSize, null).Anchored(Ui.BottomLeft);
        button.OnClick = ui.Add(new Debug2Sped
        {
            debugBtn = button.Object.SwitchedOff(),
            speed = button.Object.FindChild("Label")!.Get<Text>(),
        }).SetSpeed2x;

        // Outlined and without a backing, so that it hides little of the room.
        var console = ui.AddBox("Console", new Vector2(560, 150), new Vector2(600, 280));
        console.Add(new Text
        {
            Size = Ui.SmallText,
            Color = Palette.Cream,
            Outline = 4,
            OutlineColor = Palette.Ink,
            Alignment = TextAlignment.Left,
        }).Anchored(Ui.BottomLeft);
        console.Add(new LiveText<IReadOnlyList<string>>(
            () => DebugLog.RecentLines, lines => ColorTags().Replace(string.Join('\n', lines), "")));
        return console.SwitchedOff();
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
