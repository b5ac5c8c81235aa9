/*
 * Plays short scores through a Mixer and measures the frames that come out, to pin down looping,
 * fades, pauses and ducking. Time moves on only as Record pulls blocks, so a call made between two
 * recordings falls at that point of the sound. Several tests take the expected sound from
 * Recording.OfMusic or OfEffect, which play a score in a mixer of their own.
 */
namespace LumoBistro.Tests;

public class MixerTests
{
    // One second of a low tone, dry and smooth enough for any click to stand out.
    static readonly Score Hum = Score.Parse("tempo 240\nroom 0\ntrack a pad db=-6\na | A2 |");
    static readonly Score Ping = Score.Parse("tempo 240\ntrack a vibes db=-12\na | A4 |");

    readonly Mixer _mixer = new();

    [Fact]
    public void The_note_A4_sounds_at_440_hertz()
    {
        var frames = Recording.OfEffect(Score.Parse("room 0\ntrack a keys\na | A4 |"), 1);
        // Each rise through zero is one wave, so a second of 440 hertz counts 440, or 439 if one
        // falls across an edge of the recording.
        Assert.InRange(frames.Zip(frames.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 439, 440);
    }

    [Fact]
    public void The_end_of_a_loop_rings_on_over_its_beginning()
    {
        var once = Recording.OfEffect(Hum, 2);
        var looped = Recording.OfMusic(Hum, 2);

        var tail = once[Mixer.SampleRate..];
        // In its second round the loop is its own beginning plus what a single play still rings
        // with after one second.
        var expected = tail.Zip(once, Vector2.Add);
        Assert.True(tail.Peak() > 0.05f);
        Assert.True(looped[Mixer.SampleRate..].Zip(expected, Vector2.Subtract).Peak() < 0.0001f);
    }

    [Fact]
    public void A_pause_is_silent_and_the_music_then_goes_on_from_where_it_was()
    {
        _mixer.PlayMusic(Hum);
        _mixer.Record(0.4);
        _mixer.Pause();
        var fading = _mixer.Record(0.1);
        Assert.Equal(0, _mixer.Record(0.7).Peak());

        _mixer.Resume();
        var resumed = _mixer.Record(0.2)[^100..];

        // Counts the whole blocks before the one with the last sounding frame. If that frame is in
        // the third block this gives 2, and the music must have moved on by 0.4 + 0.2 seconds and
        // two blocks.
        var blocksFading = Array.FindLastIndex(fading, frame => frame != Vector2.Zero) / Mixer.BlockFrames;
        var unbroken = Recording.OfMusic(Hum, 0.6 + (double)blocksFading * Mixer.BlockFrames / Mixer.SampleRate);
        Assert.Equal(unbroken[^100..], resumed);
    }

    [Fact]
    public void Pausing_resuming_changing_the_music_and_stopping_do_not_click()
    {
        Action start = () => _mixer.PlayMusic(Hum);
        var frames = new List<Vector2>();
        foreach (var change in new[] { start, _mixer.Pause, _mixer.Resume, start, _mixer.StopAll })
        {
            change();
            frames.AddRange(_mixer.Record(0.311));
        }

        // All five recordings are in one list, so a jump where two of them meet counts as well.
        Assert.True(frames.ToArray().SharpestStep() < 1.5f * Recording.OfMusic(Hum, 1).SharpestStep());
        Assert.True(frames[^1000..].Peak() < 0.0001f);
    }

    [Fact]
    public void A_new_tune_waits_until_the_last_one_has_faded_out()
    {
        var fadingAlone = new Mixer();
        foreach (var mixer in new[] { _mixer, fadingAlone })
        {
            mixer.PlayMusic(Hum);
            mixer.Record(0.4);
            mixer.StopAll();
        }

        _mixer.PlayMusic(Ping);

        // Only _mixer was given Ping, so equal frames mean that it has not begun yet.
        Assert.Equal(fadingAlone.Record(0.14), _mixer.Record(0.14));
        Assert.Equal(Recording.OfMusic(Ping, 0.2).Peak(), _mixer.Record(0.2).Peak(), 0.001);
    }

    [Fact]
    public void What_is_stopped_during_a_pause_is_never_heard_again_and_the_pause_stays()
    {
        _mixer.PlayMusic(Ping);
        _mixer.Record(0.2);
        _mixer.Pause();
        _mixer.Record(0.1);
        _mixer.PlayEffect(Ping);
        _mixer.StopAll();
        _mixer.PlayMusic(Hum);
        Assert.Equal(0, _mixer.Record(0.2).Peak());

        _mixer.Resume();
        // Matching a fresh Hum shows that both Pings are gone and that Hum starts from its
        // beginning.
        Assert.True(_mixer.Record(0.5).Zip(Recording.OfMusic(Hum, 0.5), Vector2.Subtract).Peak() < 0.01f);
    }

    [Fact]
    public void The_button_that_ends_a_scene_is_still_heard()
    {
        _mixer.PlayEffect(Score.Load(Sounds.Button));
        _mixer.StopAll();

        Assert.True(_mixer.Record(0.1).Peak() > 0.1f);
    }

    [Fact]
    public void An_effect_asked_for_four_times_at_once_plays_once_but_can_be_repeated_later()
    {
        for (var i = 0; i < 4; i++)
            _mixer.PlayEffect(Ping);
        var once = Recording.OfEffect(Ping, 0.4);
        // Four copies added up would be louder than one, so equality proves a single play.
        Assert.Equal(once[..(once.Length / 2)], _mixer.Record(0.2));

        _mixer.PlayEffect(Ping);
        Assert.NotEqual(once[(once.Length / 2)..], _mixer.Record(0.2));
    }

    [Fact]
    public void The_music_makes_way_for_a_fanfare_and_comes_back()
    {
        _mixer.PlayMusic(Hum);
        // At -60 dB the effect itself is all but inaudible, so the peaks below measure the music.
        _mixer.PlayEffect(Score.Parse("tempo 240\nduck 1\ntrack a wood db=-60\na | o |"));

        Assert.True(_mixer.Record(0.9)[^10_000..].Peak() < 0.001f);
        Assert.True(_mixer.Record(0.6).Peak() > 0.1f);
    }
}
