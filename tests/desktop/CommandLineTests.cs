using LumoBistro.Desktop;
using LumoBistro.Playtest;

namespace LumoBistro.Tests;

public sealed class CommandLineTests
{
    readonly StringWriter _errors = new();

    [Fact]
    public void The_options_reach_the_game()
    {
        var scene = SceneList.All[^1].Name;
        Options? given = null;

        var exitCode = CommandLine.Run(
            ["--scene", scene, "--seed", "7", "--size", "800x600", "--data-dir", "saves"], o => given = o, _errors);

        Assert.Equal(0, exitCode);
        Assert.Equal(new Options(scene, 7, new Vector2(800, 600), "saves"), given);
    }

    [Theory]
    [InlineData("--fast --loud", "--fast")]
    [InlineData("--scene Attic", "Main")]
    [InlineData("--scene", "--scene")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--size 800", "WxH")]
    [InlineData("--size 0x0", "WxH")]
    public void A_wrong_option_gets_one_line_and_no_game(string arguments, string mentioned) => AssertOneLine(
        mentioned, CommandLine.Run(arguments.Split(' '), _ => Assert.Fail("The game started."), _errors));

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><view id="it" viewBox="0 0 9 9"/><path d="M0""", "cut")]
    [InlineData("""<page><view id="it" viewBox="0 0 9 9"/></page>""", "foreign")]
    public void A_damaged_sheet_gets_one_line_that_names_it(string content, string name)
    {
        var file = Assets.FullPath($"art/{name}.svg");
        File.WriteAllText(file, content);
        using var camera = new Snapshots(new Vector2(320, 180));
        void Draw(Options options) => camera.Take(
            [new(Art.Get($"{name}/it"), Rect.Unit, default, new(9, 0), new(0, 9), Color.White, null)], options.Size);
        try
        {
            AssertOneLine($"assets/art/{name}.svg", CommandLine.Run([], Draw, _errors));
        }
        finally
        {
            File.Delete(file);
        }
    }

    void AssertOneLine(string mentioned, int exitCode)
    {
        Assert.NotEqual(0, exitCode);
        Assert.Contains(mentioned, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}
