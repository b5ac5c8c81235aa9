/*
 * Checks Preferences and SaveFile against real files in a temporary folder. Both are static and
 * work on the folder of the Stage started last, so each test creates its stage before using them,
 * and a second stage stands for the next run of the game. Results are read back through the API,
 * through the stage's log and straight from disk with Stored and Files.
 */
namespace LumoBistro.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder _folder = new();

    string PreferencesPath => _folder[Preferences.FileName];

    /// <summary>
    /// Whitespace is removed so that the comparisons do not depend on how the JSON is laid out.
    /// </summary>
    string Stored => string.Concat(File.ReadAllText(PreferencesPath).Where(letter => !char.IsWhiteSpace(letter)));

    /// <summary>
    /// The lock file is left out because it may remain after a save and says nothing about the
    /// data.
    /// </summary>
    IEnumerable<string> Files => Directory.GetFiles(_folder.Path).Except([PreferencesPath + ".lock"]);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_preference_is_on_disk_at_once_whatever_an_earlier_kill_left_behind()
    {
        // The leftover is longer than the preferences to be saved, so a save that reused it
        // without cutting it short would leave stray braces behind.
        File.WriteAllText(_folder[Preferences.FileName + ".tmp"], new string('{', 500));
        // This stage is still undisposed when the next one starts, so whatever the next one reads
        // was written by the calls themselves.
        using var killed = new Stage(_folder.Path);
        Preferences.SetInt("level", 7);
        Preferences.SetInt("music", 0);
        Preferences.Delete("music");

        using var next = new Stage(_folder.Path);

        // The fallback of -1 tells a deleted entry from the 0 that was stored for it.
        Assert.Equal((7, -1), (Preferences.GetInt("level", -1), Preferences.GetInt("music", -1)));
        Assert.Equal([PreferencesPath], Files);
        Assert.Empty(next.Log);
    }

    [Theory]
    [InlineData(""), InlineData("null"), InlineData("[1]"), InlineData("""{"level": 3""")]
    [InlineData("""{"level": "3"}"""), InlineData("""{"level": 3.5}"""), InlineData("""{"level": 99999999999}""")]
    public void Unreadable_preferences_are_set_aside_with_one_warning_and_never_overwritten(string damaged)
    {
        // Occupies the first name for damaged files, so the new damage has to go under another
        // one.
        File.WriteAllText(_folder[Preferences.FileName + ".unreadable"], "older damage");
        File.WriteAllText(_folder[Preferences.FileName], damaged);

        using var stage = new Stage(_folder.Path);
        Assert.Equal(1, Preferences.GetInt("level", 1));
        Preferences.SetInt("level", 2);

        Assert.Contains(Preferences.FileName, Assert.Single(stage.Log));
        var kept = Files.Select(File.ReadAllText).ToList();
        // The older damage, the newer damage and the fresh preferences with level 2.
        Assert.Equal(3, kept.Count);
        Assert.Contains(damaged, kept);
        Assert.Contains("older damage", kept);
    }

    [Fact]
    public void Preferences_damaged_during_play_are_set_aside_too_and_what_this_copy_knows_is_saved_anew()
    {
        using var stage = new Stage(_folder.Path);
        Preferences.SetInt("level", 7);
        File.WriteAllText(PreferencesPath, "{ oops");

        Preferences.SetInt("music", 0);

        Assert.Single(stage.Log);
        Assert.Equal("{ oops", File.ReadAllText(PreferencesPath + ".unreadable"));
        // The file on disk was useless by then, so level 7 can only have come from memory.
        Assert.Equal("""{"level":7,"music":0}""", Stored);
    }

    [Fact]
    public async Task A_save_waits_for_another_copy_s_and_builds_on_it()
    {
        using var stage = new Stage(_folder.Path);
        // FileShare.None keeps anyone else from opening the lock file until this stream is
        // disposed.
        var turn = File.Open(PreferencesPath + ".lock", FileMode.Create, FileAccess.Write, FileShare.None);
        var otherCopy = Task.Run(async () =>
        {
            await Task.Delay(200);
            File.WriteAllText(PreferencesPath, """{"level": 20}""");
            turn.Dispose();
        });

        // Blocks until the other copy lets go, then adds music to what that copy wrote. Saving
        // from memory alone would lose level 20.
        Preferences.SetInt("music", 0);
        await otherCopy;

        Assert.Equal("""{"level":20,"music":0}""", Stored);
        Assert.Empty(stage.Log);
    }

    [Fact]
    public void Preferences_that_cannot_be_locked_are_still_read_and_a_failed_save_goes_with_the_next()
    {
        File.WriteAllText(PreferencesPath, """{"level": 7}""");
        // A directory with the lock file's name cannot be opened as a file, so locking fails until
        // it is deleted.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".lock");
        using var stage = new Stage(_folder.Path);
        Assert.Equal(7, Preferences.GetInt("level", 1));
        Preferences.RaiseInt("level", 8, fallback: 1);
        Assert.Single(stage.Log);

        obstacle.Delete();
        // This save also carries level 8, which had stayed in memory when its own save failed.
        Preferences.SetInt("music", 0);

        Assert.Equal("""{"level":8,"music":0}""", Stored);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_play_goes_on()
    {
        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created.
        File.WriteAllText(_folder["a file"], "");
        using var stage = new Stage(Path.Combine(_folder["a file"], "data"));

        Preferences.SetInt("level", 2);
        Preferences.SetInt("level", 3);

        Assert.Equal(3, Preferences.GetInt("level", 1));
        Assert.Single(stage.Log);
        // Unlike preferences, a failed save here is reported to the caller as an exception.
        Assert.Throws<SaveFileException>(() => SaveFile.Save<Seat>("hall", []));
    }

    [Fact]
    public void Saving_under_one_key_keeps_the_others()
    {
        using var stage = new Stage(_folder.Path);
        SaveFile.Save<Seat>("hall", [new(1, DayOfWeek.Monday)]);
        SaveFile.Save<Seat>("patio", [new(2, DayOfWeek.Friday)]);
        SaveFile.Save<Seat>("hall", [new(3, DayOfWeek.Sunday)]);

        Assert.Equal([new(3, DayOfWeek.Sunday)], SaveFile.Load<Seat>("hall"));
        Assert.Equal([new(2, DayOfWeek.Friday)], SaveFile.Load<Seat>("patio"));
        Assert.False(SaveFile.HasKey("cellar"));
    }

    [Theory]
    [InlineData("{"), InlineData("null"), InlineData("""{"hall": null}"""), InlineData("""{"hall": [null]}""")]
    [InlineData("""{"hall": [{"x": 1}]}"""), InlineData("""{"hall": [{"x": 1, "day": "Someday"}]}""")]
    [InlineData("""{"hall": [{"x": 1, "day": "Monday", "y": 2}]}""")]
    public void A_damaged_save_file_is_a_one_line_error_and_is_left_as_it_is(string damaged)
    {
        File.WriteAllText(_folder[SaveFile.FileName], damaged);
        using var stage = new Stage(_folder.Path);

        var error = Assert.Throws<SaveFileException>(() => SaveFile.Load<Seat>("hall"));
        // Saving under another key must fail as well, since writing a new file would wipe out the
        // damaged one.
        Assert.Throws<SaveFileException>(() => SaveFile.Save<Seat>("patio", []));

        Assert.Contains(SaveFile.FileName, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(damaged, File.ReadAllText(_folder[SaveFile.FileName]));
    }

    public sealed record Seat(float X, DayOfWeek Day);
}
