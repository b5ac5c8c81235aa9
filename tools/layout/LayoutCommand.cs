/*
 * Checks a request completely, then applies it to a single Workbench. Run declares the options and
 * hands the parsed values to Apply, which turns each word into a delegate through ParseStep and
 * ParseAdd and only then opens the bench and calls them in order. Expected failures travel as
 * exceptions back to Run, which prints the message and returns 1. On success the building list
 * goes to the output writer and the steps' reports to the error writer.
 */
using System.CommandLine;

namespace LumoBistro.Layout;

/// <summary>The layout tool's command line.</summary>
public static class LayoutCommand
{
    const int MostAddedAtOnce = 100;

    /// <summary>
    /// Must stay above Description, which puts it in the help text: static fields are initialised
    /// in textual order, so below it the list would still be null there.
    /// </summary>
    static readonly string Kinds = string.Join(", ", Enum.GetNames<BuildingTypeEnum>());

    static readonly string Description = $"""
        Opens a level without a window, applies the steps in order and prints the buildings that result.

        Steps:
          save                         store the buildings as this level's layout, in {SaveFile.FileName}
          clear                        remove every building
          add:KIND[:COUNT[:inactive]]  put new buildings at (1, 1)
          load                         add the buildings of this level's layout

        Kinds: {Kinds}

        Examples:
          layout --level 3 save
          layout --level 3 clear load
          layout --level 40 --data-dir drafts clear add:Kitchen add:TableWithTwo:2:inactive save
        """;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var level = new Option<int>("--level")
        {
            HelpName = "N",
            Description = $"The level, from 1 to {LevelEditorManager.HighestLevelIndex}",
            Required = true,
        };
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where layouts are kept",
            DefaultValueFactory = _ => UserData.Folder,
        };
        var steps = new Argument<string[]>("steps") { Description = "What to do, in order" };
        var command = new RootCommand(Description) { level, folder, steps };
        command.SetAction(given => Apply(
            given.GetValue(level), given.GetRequiredValue(folder), given.GetValue(steps) ?? [], output, errors));
        try
        {
            var parsed = command.Parse(args);
            // Throwing the first parse error sends it down the same path as other refusals, which
            // keeps the answer to one line.
            if (parsed.Errors is [var error, ..]) throw new LayoutException($"{error.Message} See --help.");
            // With the default handler on, the library would catch what Apply throws and the catch
            // below would not see it. Setting Output sends the --help text to the caller's writer.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, Output = output });
        }
        catch (Exception e) when (e is LayoutException or SaveFileException or AssetException)
        {
            errors.WriteLine(e.Message);
            return 1;
        }
    }

    static void Apply(int level, string folder, string[] words, TextWriter output, TextWriter errors)
    {
        if (level is < 1 or > LevelEditorManager.HighestLevelIndex)
            throw new LayoutException($"The level must be from 1 to {LevelEditorManager.HighestLevelIndex}.");
        if (string.IsNullOrWhiteSpace(folder)) throw new LayoutException("Give --data-dir a folder.");

        // All are read before any is applied, so a slip in a late step leaves the file alone.
        var steps = Array.ConvertAll(words, ParseStep);

        // The steps' reports are held back, so that a run that fails says only why.
        var reports = new StringWriter();
        // The bench logs into reports. If a step throws, the write to errors is skipped and the
        // held text is dropped with it.
        using var bench = new Workbench(level, folder, reports);
        foreach (var step in steps) step(bench);
        errors.Write(reports);
        bench.PrintBuildings(output);
    }

    /// <summary>
    /// The number of parts picks the case: "add:Kitchen" means one active building, and
    /// "add:TableWithTwo:2:inactive" has four parts and means two inactive ones. Matching is exact,
    /// so "Save" and "add:Cake:2:active" are both refused.
    /// </summary>
    static Action<Workbench> ParseStep(string word) => word.Split(':') switch
    {
        ["save"] => bench => bench.Editor.SaveLevelData(),
        ["clear"] => bench => bench.Editor.ClearBuildingsOnMap(),
        ["load"] => bench => bench.Load(),
        ["add", var kind] => ParseAdd(kind, "1", isActive: true),
        ["add", var kind, var count] => ParseAdd(kind, count, isActive: true),
        ["add", var kind, var count, "inactive"] => ParseAdd(kind, count, isActive: false),
        _ => throw new LayoutException($"'{word}' is not a step. See --help."),
    };

    static Action<Workbench> ParseAdd(string kindName, string countText, bool isActive)
    {
        // IsDefined wants the exact name, so "cake" and "3" are refused, although Enum.Parse alone
        // would accept a number. After this check the later Parse cannot fail.
        if (!Enum.IsDefined(typeof(BuildingTypeEnum), kindName))
            throw new LayoutException($"There is no kind '{kindName}'. Choose one of {Kinds}.");
        // A number too large for an int makes TryParse return false, so it gets the same message
        // as "0", "101" or plain text.
        if (!int.TryParse(countText, out var count) || count is < 1 or > MostAddedAtOnce)
            throw new LayoutException($"'{countText}' is not a count from 1 to {MostAddedAtOnce}.");
        return bench => bench.Editor.AddNewBuilding(Enum.Parse<BuildingTypeEnum>(kindName), isActive, count);
    }
}
