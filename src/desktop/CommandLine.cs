/*
 * Turns the arguments into an Options record, hands it to the play action and returns the exit
 * code. Run builds the command and parses with it; the custom parsers check scene, seed, size and
 * folder and report bad values as parse errors, so a misused option ends the run before any window
 * opens. Otherwise Invoke runs the action, which returns when the game is over. Asset and display
 * failures become one line, and other exceptions pass through.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LumoBistro.Game;

namespace LumoBistro.Desktop;

/// <summary>Reads the program's options, and turns whatever stops the game into one line and an exit code.</summary>
public static class CommandLine
{
    /// <summary>
    /// Success is 0, which comes from Invoke.
    /// </summary>
    const int Failed = 1, Misused = 2;
    const int LargestSide = 8192;

    public static int Run(string[] args, Action<Options> play, TextWriter errors)
    {
        var result = Command(play).Parse(args);
        // Prints the first error and leaves out the rest.
        if (result.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} Run with --help to see the options.");
            return Misused;
        }
        try
        {
            // The library's own exception handler is off so that failures reach the catch below.
            // The null timeout keeps the library from handling Ctrl+C and termination signals
            // itself.
            return result.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception e) when (e.GetBaseException() is AssetException or DisplayException)
        {
            // It comes wrapped when a class was looking up its sprites for its static fields.
            errors.WriteLine(e.GetBaseException().Message);
            return Failed;
        }
    }

    /// <summary>
    /// Null stands for an option that was not given. The size named in the description is applied
    /// in Command, so the two must be changed together.
    /// </summary>
    public static Option<Vector2?> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's first size [default: 1280x720]",
        CustomParser = ParseSize,
    };

    static RootCommand Command(Action<Options> play)
    {
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = "The scene to open",
            DefaultValueFactory = _ => SceneNameConstant.MAIN,
            CustomParser = ParseScene,
        };
        // Nullable, so that a seed of 0 is told apart from no seed, which draws a random one.
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "The random seed, to get the same game again",
            CustomParser = ParseSeed,
        };
        var size = SizeOption();
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress is kept",
            DefaultValueFactory = _ => UserData.Folder,
            CustomParser = ParseFolder,
        };

        var command = new RootCommand("Lumo Bistro, a restaurant game") { scene, seed, size, dataFolder };
        // The root command comes with a version option, and Single throws if it is not there. The
        // help option stays, since the error message points to it.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(result => play(new Options(
            result.GetRequiredValue(scene),
            result.GetValue(seed) ?? Random.Shared.Next(),
            result.GetValue(size) ?? new Vector2(1280, 720),
            result.GetRequiredValue(dataFolder))));
        return command;
    }

    static string ParseScene(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        var names = SceneList.All.Select(scene => scene.Name).ToList();
        // Names must match exactly, including case.
        if (!names.Contains(name))
            argument.AddError($"There is no scene '{name}'. Choose one of {string.Join(", ", names)}.");
        // An unknown name is returned too, but the error added above makes Run stop before using
        // it.
        return name;
    }

    static int? ParseSeed(ArgumentResult argument)
    {
        // Negative numbers pass; fractions and numbers too large for an int do not.
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;
        argument.AddError("Give --seed a whole number.");
        return null;
    }

    static string ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        // Checks only that something was named, not that the folder exists.
        if (string.IsNullOrWhiteSpace(folder))
            argument.AddError("Give --data-dir a folder.");
        return folder;
    }

    static Vector2? ParseSize(ArgumentResult argument)
    {
        var least = Window.MinimumSize;
        // Needs exactly two whole numbers around a small x, both limits included. "1600x900" gives
        // 1600 by 900 if the window's minimum allows it; "1600X900", "1600x900x2" and "9000x900"
        // are refused.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.X && width <= LargestSide
            && int.TryParse(down, out var height) && height >= least.Y && height <= LargestSide)
        {
            return new Vector2(width, height);
        }
        argument.AddError($"Give --size as WxH, from {least.X}x{least.Y} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
