/*
 * Runs the command line inside the test process, with a callback where the game would start and a
 * StringWriter for the errors. Good options must reach the callback parsed and give 0. A wrong one
 * must give another code and one line of text, and the callback must not be called.
 */
using LumoBistro.Desktop;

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
    [InlineData("--data-dir ", "--data-dir")]
    public void A_wrong_option_gets_one_line_and_no_game(string arguments, string mentioned)
    {
        // Split turns "--data-dir " into the option and an empty value, while "--scene" comes with
        // no value at all.
        Assert.NotEqual(0, CommandLine.Run(arguments.Split(' '), _ => Assert.Fail("The game started."), _errors));
        Assert.Contains(mentioned, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}
