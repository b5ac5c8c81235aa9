/*
 * Parses small scores from text and checks the notes they become, or the message of the error they
 * raise. Each case supplies only its rows, and the tests put a track header in front. Notes are
 * read through Score.Parse, while errors go through Score.Load, because their message starts with
 * the path of the file.
 */
namespace LumoBistro.Tests;

public class ScoreTests
{
    /// <summary>Each note is expected as "key@start-end". Middle C is key 60, and a beat lasts a second.</summary>
    [Theory]
    [InlineData("a | C4 - . F#4 | - Bb3+D4 |", "60@0-2 66@3-6 58@6-8 62@6-8")]
    [InlineData("swing 0.75\nbeats 1\na | o o |", "55@0-0.75 55@0.75-1")]
    [InlineData("chords | C F |\na | r f 1 4 |", "60@0-1 55@1-2 57@2-3 69@3-4")]
    [InlineData("chords | Am | G |\na | x . |", "57@0-2 60@0-2 64@0-2 55@4-6 59@4-6 62@4-6")]
    [InlineData("section A\nchords | C |\na | r |\nsection B like A\nchords | D |", "60@0-4 62@4-8")]
    public void Bars_become_keys_with_a_start_and_an_end(string rows, string expected)
    {
        // With base=G3, key 55, the notes of a chord are counted upwards from there: F gives 57,
        // 60, 65 and 69, so steps 1 and 4 are keys 57 and 69. In the case with Am and G, a row of
        // one bar is played again to fill the two bars of chords.
        var notes = Score.Parse($"tempo 60\ntrack a marimba base=G3\n{rows}").Notes;
        Assert.Equal(expected, string.Join(' ', notes.OrderBy(note => note.Start).ThenBy(note => note.Key)
            .Select(note => $"{note.Key}@{note.Start}-{note.Start + note.Length}")));
    }

    [Theory]
    [InlineData("a | C4 |\na | H4 |\na | C4 |", "line 3: \"H4\" is not a note")]
    [InlineData("a | C4 D4 E4 |", "line 2: 3 steps do not fit a bar of 4 beats")]
    [InlineData("a | C4 | D4", "line 2: this is neither a setting nor a row of bars between | signs")]
    [InlineData("b | C4 |", "line 2: there is no track \"b\" above")]
    [InlineData("track b kazoo", "line 2: there is no instrument \"kazoo\"")]
    [InlineData("tempo 0", "line 2: \"0\" is not a number from 20 to 2000")]
    [InlineData("a | x |", "line 2: \"x\" needs a line of chords")]
    [InlineData("chords | Cwhat |\na | x |", "line 2: \"Cwhat\" is not a chord")]
    [InlineData("chords | C | F | G |\na | x | r |", "line 3: 2 bars of \"a\" do not fill a section of 3")]
    [InlineData("", "it has no notes")]
    public void A_bad_score_names_its_file_and_line(string rows, string problem)
    {
        using var file = new TempAsset("sound/bad.score", $"track a marimba\n{rows}");
        var error = Assert.Throws<AssetException>(() => Score.Load("bad"));
        Assert.Equal($"assets/sound/bad.score: {problem}", error.Message);
    }
}
