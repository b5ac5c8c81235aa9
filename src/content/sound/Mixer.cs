namespace LumoBistro.Content;

/// <summary>Plays scores, a short block of samples at a time. It belongs to one thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int BlockFrames = 64;

    internal const float BlockSeconds = (float)BlockFrames / SampleRate;
    internal const int VoiceCount = 128;

    /// <summary>An effect asked for again this soon would not be heard twice, only louder.</summary>
    const double RepeatSeconds = 0.06;

    readonly Stack<Voice> _spareVoices = new(Enumerable.Range(0, VoiceCount).Select(_ => new Voice()));
    readonly List<Performance> _playing = [];
    readonly Vector2[] _mix = new Vector2[BlockFrames];
    readonly float[] _reverbInput = new float[BlockFrames];
    readonly Reverb _reverb = new();
    readonly Limiter _limiter = new();
    readonly Fader _pause = new(seconds: 0.025f);

    public void PlayEffect(Score score)
    {
        if (!_playing.Exists(other => other.Score == score && !other.IsStopped && other.Position < RepeatSeconds))
            _playing.Add(new Performance(score, _spareVoices) { IsMusic = false });
    }

    public void PlayMusic(Score score)
    {
        Stop(performance => performance.IsMusic);
        _playing.Add(new Performance(score, _spareVoices) { IsMusic = true });
    }

    public void Pause() => _pause.Target = 0;

    public void Resume()
    {
        if (_pause.IsClosed)
            DropLeftovers();
        _pause.Target = 1;
    }

    public void StopAll() => Stop(_ => true);

    /// <summary>The next <see cref="BlockFrames"/> frames, X left and Y right. They last until the next call.</summary>
    public ReadOnlySpan<Vector2> NextBlock()
    {
        Array.Clear(_mix);
        if (!_pause.IsClosed)
        {
            Array.Clear(_reverbInput);
            DuckMusic();

            // A new tune waits for the last one to fade out, so that two are never heard at once.
            var isTuneFading = _playing.Exists(performance => performance is { IsMusic: true, IsStopped: true });
            foreach (var performance in _playing)
            {
                if (!(isTuneFading && performance is { IsMusic: true, IsStopped: false }))
                    performance.AddTo(_mix, _reverbInput);
            }
            Remove(performance => performance.IsOver);
            _reverb.AddTo(_mix, _reverbInput);
            _pause.Apply(_mix);
        }
        _limiter.Apply(_mix);
        return _mix;
    }

    void DuckMusic()
    {
        var duck = 0f;
        foreach (var performance in _playing)
        {
            if (!performance.IsStopped && performance.Position < performance.Score.Seconds)
                duck = MathF.Max(duck, performance.Score.Duck);
        }
        foreach (var performance in _playing)
        {
            if (performance.IsMusic)
                performance.FadeTo(1 - duck);
        }
    }

    void Stop(Predicate<Performance> match)
    {
        _playing.FindAll(match).ForEach(performance => performance.Stop());

        // Music that has not begun needs no fade. An effect gets one: it is the click of the button that ends a scene.
        Remove(performance => performance is { IsStopped: true, IsMusic: true, Position: 0 });
    }

    /// <summary>What was stopped during a pause must not be heard fading out after it.</summary>
    void DropLeftovers()
    {
        Remove(performance => performance.IsStopped);
        _reverb.Clear();
    }

    void Remove(Predicate<Performance> match)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!match(_playing[i]))
                continue;
            _playing[i].ReleaseVoices();
            _playing.RemoveAt(i);
        }
    }
}
