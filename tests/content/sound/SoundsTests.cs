/*
 * Holds the game's sounds to limits of loudness and length. The list is read by reflection from
 * the fields of Sounds and split by the "music/" prefix, so a new field is tested without a change
 * here. Each score is then loaded, played through a mixer and judged by its peak.
 */
namespace LumoBistro.Tests;

public class SoundsTests
{
    static readonly string[] All = [.. typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)];

    public static TheoryData<string> Music => [.. All.Where(IsMusic)];

    public static TheoryData<string> Effects => [.. All.Where(sound => !IsMusic(sound))];

    [Theory, MemberData(nameof(Effects))]
    public void An_effect_is_heard_at_once_and_dies_away(string sound)
    {
        var score = Score.Load(sound);
        var frames = Recording.OfEffect(score, score.Seconds + 2.5);

        Assert.InRange(frames.Peak(), 0.2f, 0.7f);
        // This is the first thirtieth of a second, so silence at the head of a score fails.
        Assert.True(frames[..(Mixer.SampleRate / 30)].Peak() > 0.02f);
        Assert.True(frames[^1000..].Peak() < 0.001f);
    }

    [Theory, MemberData(nameof(Music))]
    public void Music_is_long_plays_up_to_its_loop_and_stays_under_the_effects(string sound)
    {
        var score = Score.Load(sound);

        Assert.InRange(score.Seconds, 45, 60);
        Assert.InRange(score.Notes.Max(note => note.Start + note.Length), score.Seconds - 0.01, score.Seconds + 0.01);
        // The ceiling of 0.2 is also the least peak that an effect must reach.
        Assert.InRange(Recording.OfMusic(score, 5).Peak(), 0.05f, 0.2f);
    }

    [Fact]
    public void Every_effect_at_once_over_and_over_does_not_clip()
    {
        var effects = All.Where(sound => !IsMusic(sound)).Select(Score.Load).ToList();
        var mixer = new Mixer();
        mixer.PlayMusic(Score.Load(Sounds.EndlessMusic));
        var peak = 0f;
        for (var round = 0; round < 15; round++)
        {
            effects.ForEach(mixer.PlayEffect);
            peak = MathF.Max(peak, mixer.Record(0.1).Peak());
        }

        // The floor of 0.8 shows that the pile-up was loud enough to put the upper limit to the
        // test.
        Assert.InRange(peak, 0.8f, 0.9f);
    }

    static bool IsMusic(string sound) => sound.StartsWith("music/");
}
