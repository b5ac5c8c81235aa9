/*
 * Runs the layout command inside the test process and checks its exit code, both text streams and
 * the save file it leaves behind. Every test goes through Run, which splits a request at its
 * spaces and adds the folder. xUnit makes a new instance for each case, so no case sees another's
 * save file.
 */
using LumoBistro.Layout;

namespace LumoBistro.Tests;

public sealed class LayoutCommandTests : IDisposable
{
    /// <summary>
    /// 1e40 is well-formed JSON but beyond the largest float, about 3.4e38, so the cases that use
    /// it expect a refusal naming the save file.
    /// </summary>
    const string EndlesslyFar =
        """{"LEVEL3": [{"buildingType": "Cake", "buildingPosition": {"x": 1e40, "y": 1}, "isActive": true}]}""";

    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory, InlineData(3), InlineData(50)]
    public void Steps_apply_in_order_and_a_later_run_loads_what_was_saved_without_unlocking_the_level(int level)
    {
        var saved = Run($"--level {level} clear add:Kitchen add:TableWithTwo:2:inactive save");
        var loaded = Run($"--level {level} clear load");

        Assert.Equal((0, 0), (saved.ExitCode, loaded.ExitCode));
        // The anchors make this the whole output: one active Kitchen, two inactive tables, then
        // the count, with no building left over from before the clear.
        Assert.Matches(@"^Kitchen .* active\s+(TableWithTwo .* inactive\s+){2}Buildings: 3\s+$", saved.Output);
        Assert.Contains("保存成功:</color>3", saved.Errors);
        Assert.Equal(saved.Output, loaded.Output);
        // A lone save file shows that opening the level wrote no preferences beside it.
        Assert.Equal([_folder[SaveFile.FileName]], Directory.GetFiles(_folder.Path));
    }

    /// <summary>
    /// A valid save stands before the bad step in several cases, so they fail if steps are applied
    /// while later ones are still unread. The level 5 case shows that a bad LEVEL3 entry also stops
    /// a save of another level.
    /// </summary>
    [Theory]
    [InlineData("--level 0 save", "{}", "1 to 50"), InlineData("--level 51 save", "{}", "1 to 50")]
    [InlineData("--level 3 save add:Piano", "{}", "Piano"), InlineData("--level 3 save add:Cake:0", "{}", "count")]
    [InlineData("--level 3 save dance", "{}", "dance"), InlineData("--level 3 clear load", "{}", "No layout")]
    [InlineData("--level 3 load", "{ oops", SaveFile.FileName), InlineData("--level 3 save", "[]", SaveFile.FileName)]
    [InlineData("--level 5 save", EndlesslyFar, SaveFile.FileName)]
    [InlineData("--level 3 clear load", EndlesslyFar, SaveFile.FileName)]
    public void A_bad_request_gets_one_line_and_leaves_the_file_as_it_was(string request, string file, string hint)
    {
        File.WriteAllText(_folder[SaveFile.FileName], file);

        var (exitCode, output, errors) = Run(request);

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(file, File.ReadAllText(_folder[SaveFile.FileName]));
    }

    [Fact]
    public void An_empty_folder_name_is_refused()
    {
        var (exitCode, output, errors) = Run("--level 3 save", folder: "");

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains("--data-dir", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    (int ExitCode, string Output, string Errors) Run(string request, string? folder = null)
    {
        StringWriter output = new(), errors = new();
        // Only null falls back to the temporary folder; an empty string is passed on as given.
        var exitCode = LayoutCommand.Run([.. request.Split(' '), "--data-dir", folder ?? _folder.Path], output, errors);
        return (exitCode, output.ToString(), errors.ToString());
    }
}
