namespace LumoBistro.Content;

/// <summary>
/// One playing of a score. Notes are started as their time comes, so those that ring past the end of a loop simply
/// carry on over its beginning.
/// </summary>
sealed class Performance(Score score, Stack<Voice> spareVoices)
{
    /// <summary>A large odd number, which gives neighbouring notes noise that is nothing alike.</summary>
    const uint SeedSpread = 2654435761;

    readonly List<Voice> _voices = new(Mixer.VoiceCount);
    readonly Vector2[] _block = new Vector2[Mixer.BlockFrames];
    readonly Fader _fader = new(seconds: 0.15f);
    int _nextNote;
    int _blocksPlayed;

    public Score Score => score;

    public required bool IsMusic { get; init; }

    /// <summary>The seconds since the score last began.</summary>
    public double Position => (double)_blocksPlayed * Mixer.BlockFrames / Mixer.SampleRate;

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped ? _fader.IsClosed : !IsMusic && Position >= score.Seconds && _voices.Count == 0;

    public void FadeTo(float volume)
    {
        if (!IsStopped)
            _fader.Target = volume;
    }

    public void Stop()
    {
        FadeTo(0);
        IsStopped = true;
    }

    public void AddTo(Span<Vector2> mix, Span<float> reverbInput)
    {
        StartDueNotes();
        Array.Clear(_block);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(_block))
                Release(i);
        }

        _fader.Apply(_block);
        for (var i = 0; i < _block.Length; i++)
        {
            mix[i] += _block[i];
            reverbInput[i] += (_block[i].X + _block[i].Y) * score.Room;
        }
    }

    public void ReleaseVoices()
    {
        while (_voices.Count > 0)
            Release(_voices.Count - 1);
    }

    void StartDueNotes()
    {
        if (IsMusic && Position >= score.Seconds)
            _blocksPlayed = _nextNote = 0;
        _blocksPlayed++;

        for (; _nextNote < score.Notes.Count && score.Notes[_nextNote].Start < Position; _nextNote++)
        {
            // In a din that takes every voice, a note left out goes unnoticed; one cut short would click.
            if (!spareVoices.TryPop(out var voice))
                continue;
            voice.Start(score.Notes[_nextNote], noiseSeed: (uint)_nextNote * SeedSpread);
            _voices.Add(voice);
        }
    }

    void Release(int index)
    {
        spareVoices.Push(_voices[index]);
        _voices.RemoveAt(index);
    }
}
