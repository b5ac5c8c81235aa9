/*
 * Spoils one file of an installed copy of the game, runs the copy as a process, and expects exit
 * code 1 and a single line of error that starts with the file's path. Null content deletes the
 * file, and other text replaces it. The cases share one copy through the class fixture, so each
 * must put its file back before the next one runs.
 */
namespace LumoBistro.Tests;

public sealed class BadAssetTests(InstalledGame game) : IClassFixture<InstalledGame>
{
    [Theory]
    [InlineData("assets/art/figures/waiter.svg", null)]
    [InlineData("assets/art/rooms/evening.svg", null)]
    [InlineData("assets/art/tables.svg", """<svg xmlns="http://www.w3.org/2000/svg"><path d="M0""")]
    [InlineData("assets/art/rooms/seaside.svg", """<page><view id="room" viewBox="0 0 9 9"/></page>""")]
    [InlineData("assets/fonts/ZCOOLKuaiLe-Regular.ttf", "not a font")]
    [InlineData("assets/sound/effects/victory.score", null)]
    [InlineData("assets/levels/17.json", "{")]
    [InlineData("assets/dishes.json", """[{ "id": 1, "name": "Pie", "sprite": "pie", "from": "Kitchen" }]""")]
    [InlineData("assets/tips.json", "")]
    public void A_missing_or_damaged_file_stops_the_game_at_the_menu_with_one_line(string file, string? content)
    {
        var whole = File.ReadAllBytes(game[file]);
        if (content is null) File.Delete(game[file]);
        else File.WriteAllText(game[file], content);
        try
        {
            var (exitCode, errors) = game.Run();

            Assert.StartsWith($"{file}: ", Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.Equal(1, exitCode);
        }
        finally
        {
            // This happens even when an assertion fails or Run times out.
            File.WriteAllBytes(game[file], whole);
        }
    }
}
