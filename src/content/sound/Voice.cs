namespace LumoBistro.Content;

/// <summary>Sounds one note at a time. Voices are reused, so that playing music allocates nothing.</summary>
sealed class Voice
{
    /// <summary>About -80 dB. What is quieter than this is no longer worked out.</summary>
    const float Inaudible = 0.0001f;
    const float BendSeconds = 0.018f;
    const float VibratoHertz = 5.2f;
    const float VibratoOnsetSeconds = 0.4f;
    static readonly float ReferenceHertz = Pitch.Hertz(Pitch.Parse("C5"));

    readonly SineWave[] _waves = new SineWave[Instrument.MostOvertones];
    readonly float[] _block = new float[Mixer.BlockFrames];
    NoiseBand _noise;
    Note _note;
    Vector2 _pan;
    int _age;

    public void Start(in Note note, uint noiseSeed)
    {
        _note = note;
        _age = 0;

        // Round a quarter circle, so that a note is as loud in the middle as at either side.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        _pan = new Vector2(left, right);

        // Lower notes ring longer: twice as long for two and a half octaves.
        var ring = MathF.Pow(ReferenceHertz / Pitch.Hertz(note.Key), 0.4f);
        var (overtones, noise) = (note.Instrument.Overtones, note.Instrument.Noise);
        for (var i = 0; i < overtones.Length; i++)
            _waves[i] = new SineWave(overtones[i].Level, overtones[i].Decay * ring);
        _noise = new NoiseBand(noise.Level, noise.Decay * ring, noiseSeed);
    }

    /// <summary>Adds the note's next block. False once it has died away.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var time = _age++ * Mixer.BlockSeconds;
        var (from, to) = (GainAt(time), GainAt(time + Mixer.BlockSeconds));
        if (!Synthesise(Pitch.Hertz(KeyAt(time)), _note.Volume * ReleaseAt(time)))
            return false;

        var gain = _pan * from;
        var slope = _pan * (to - from) / Mixer.BlockFrames;
        for (var i = 0; i < _block.Length; i++, gain += slope)
            mix[i] += gain * _block[i];
        return true;
    }

    bool Synthesise(float hertz, float volume)
    {
        Array.Clear(_block);
        var isAudible = false;
        var overtones = _note.Instrument.Overtones;
        for (var i = 0; i < overtones.Length; i++)
        {
            if (_waves[i].Level * volume < Inaudible)
                continue;
            _waves[i].AddTo(_block, hertz * overtones[i].Ratio);
            isAudible = true;
        }
        if (_noise.Level * volume < Inaudible)
            return isAudible;
        _noise.AddTo(_block, hertz * _note.Instrument.Noise.Ratio);
        return true;
    }

    float GainAt(float time) => _note.Volume * MathF.Min(1, time / _note.Instrument.Attack) * ReleaseAt(time);

    float ReleaseAt(float time) => MathF.Exp(-MathF.Max(0, time - (float)_note.Length) / _note.Instrument.Release);

    float KeyAt(float time)
    {
        var instrument = _note.Instrument;
        var slid = time < _note.Length ? time / (float)_note.Length : 1;
        var vibrato = MathF.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return float.Lerp(_note.Key, _note.EndKey, slid)
            + instrument.Bend * MathF.Exp(-time / BendSeconds)
            + instrument.Vibrato * vibrato;
    }
}
