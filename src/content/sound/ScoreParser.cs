/*
 * Works in two passes. The first sends each line through ReadLine, which fills the tracks, the
 * sections and the settings; the second goes through the sections in order and has AddNotes turn
 * each track's bars into timed notes. Times therefore use the last tempo, beats and swing in the
 * text, wherever they stand. Both passes keep _line on the line being worked on, which Parse puts
 * in front of a fault's message. The fields are never reset, so each text needs a parser of its
 * own.
 */
using System.Globalization;

namespace LumoBistro.Content;

/// <summary>Reads the text of one score. A fault is a <see cref="FormatException"/> that names its line.</summary>
sealed class ScoreParser
{
    /// <summary>
    /// A ghost note off the beat gets both factors: 0.5 * 0.85 = 0.425 of its track's volume.
    /// </summary>
    const float GhostVolume = 0.5f;
    const float OffbeatVolume = 0.85f;

    readonly Dictionary<string, ScoreTrack> _tracks = [];
    /// <summary>
    /// The unnamed first section takes the bars that come before any section line.
    /// </summary>
    readonly List<ScoreSection> _sections = [new("", null)];
    readonly List<Note> _notes = [];
    ScoreTiming _timing = new(Tempo: 120, BeatsPerBar: 4, Swing: 0.5);
    float _room = 0.15f;
    float _duck;
    int _line;

    public Score Parse(string text)
    {
        var bars = 0;
        try
        {
            foreach (var line in text.Split('\n'))
            {
                _line++;
                // Trimming also drops the carriage return of a Windows line end, so that a row of
                // bars really ends in its last | sign.
                ReadLine(line.Trim());
            }
            foreach (var section in _sections)
            {
                foreach (var (name, track) in _tracks)
                    AddNotes(section, name, track, firstBar: bars);
                bars += section.BarCount;
            }
        }
        catch (FormatException e)
        {
            throw new FormatException($"line {_line}: {e.Message}", e);
        }

        // This is outside the try because there is no single line to blame.
        if (_notes.Count == 0)
            throw new FormatException("it has no notes");
        var notes = _notes.ToArray();
        // Performance stops looking at the first note that is not yet due, so the order must hold
        // across the whole score. The notes were added track by track, and strumming moves some
        // later still. Notes with equal starts may end up in any order.
        Array.Sort(Array.ConvertAll(notes, note => note.Start), notes);
        return new Score(notes, _timing.SecondsAt(bars * _timing.BeatsPerBar), _room, _duck);
    }

    void ReadLine(string line)
    {
        if (line is "" or ['#', ..])
            return;
        // "bass | C2 . | G2 . |" splits into the name, two bars and an empty end. Without the
        // closing sign the line falls through to ReadSetting, which rejects it.
        if (line.Split('|') is [var track, .. { Length: > 0 } bars, ""])
            ReadBars(track.Trim(), bars);
        else
            ReadSetting(Words(line));
    }

    void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var tempo]:
                _timing = _timing with { Tempo = Number(tempo, 20, 2000) };
                break;
            case ["beats", var beats]:
                _timing = _timing with { BeatsPerBar = (int)Number(beats, 1, 16) };
                break;
            case ["swing", var swing]:
                _timing = _timing with { Swing = Number(swing, 0.5f, 0.75f) };
                break;
            case ["room", var room]:
                _room = Number(room, 0, 1);
                break;
            case ["duck", var duck]:
                _duck = Number(duck, 0, 1);
                break;
            case ["track", var name, var instrument, .. var options]:
                if (!_tracks.TryAdd(name, ReadTrack(instrument, options)))
                    throw new FormatException($"there is already a track \"{name}\"");
                break;
            case ["section", var name]:
                _sections.Add(new ScoreSection(name, null));
                break;
            case ["section", var name, "like", var model]:
                // Find takes the first section of that name, and the new one is not in the list
                // yet, so it cannot be its own model.
                _sections.Add(new ScoreSection(name, _sections.Find(section => section.Name == model)
                    ?? throw new FormatException($"there is no section \"{model}\" above")));
                break;
            default:
                throw new FormatException("this is neither a setting nor a row of bars between | signs");
        }
    }

    static ScoreTrack ReadTrack(string instrument, string[] options)
    {
        var track = new ScoreTrack(Instruments.Named(instrument), Volume: 1, Pan: 0, BaseKey: Pitch.Parse("C4"));
        foreach (var option in options)
        {
            // Each option builds on the track so far, so the last of a kind wins. db=-6 gives
            // 10^(-0.3), about half the volume.
            track = option.Split('=') switch
            {
                ["db", var decibels] => track with { Volume = MathF.Pow(10, Number(decibels, -60, 0) / 20) },
                ["pan", var pan] => track with { Pan = Number(pan, -1, 1) },
                ["base", var note] => track with { BaseKey = Pitch.Parse(note) },
                _ => throw new FormatException($"\"{option}\" is not db=, pan= or base="),
            };
        }
        return track;
    }

    void ReadBars(string track, string[] bars)
    {
        if (track != ScoreSection.Chords && !_tracks.ContainsKey(track))
            throw new FormatException($"there is no track \"{track}\" above");
        foreach (var bar in bars)
        {
            var steps = Words(bar);
            var beats = _timing.BeatsPerBar;
            // With 4 beats, 1, 2, 4, 8 or 12 steps fit, but 3 or 6 do not. Zero counts as a
            // multiple of anything, so an empty bar needs its own test. The beats are those set so
            // far, so that setting belongs above the bars.
            if (steps.Length == 0 || (steps.Length % beats != 0 && beats % steps.Length != 0))
                throw new FormatException($"{steps.Length} steps do not fit a bar of {beats} beats");
            _sections[^1].Add(track, new ScoreBar(_line, steps));
        }
    }

    void AddNotes(ScoreSection section, string name, ScoreTrack track, int firstBar)
    {
        if (section.BarsOf(name) is null)
            return;

        // The notes from this index on are still held: a dash lengthens them.
        var held = _notes.Count;
        // This runs to the section's length, not the track's, so that Visit can repeat a shorter
        // row.
        for (var bar = 0; bar < section.BarCount; bar++)
        {
            var count = Visit(section, name, bar).Length;
            for (var i = 0; i < count; i++)
            {
                // The chord first, so that a fault in the step is blamed on the step's line.
                var chord = ChordAt(section, bar, i, count);
                var step = Visit(section, name, bar)[i];
                // In bar 1 of a section that starts at bar 8, step 3 of 8 with 4 beats falls on (8
                // + 1 + 0.375) * 4 = 37.5. Without the cast, i / count would always be 0.
                var beat = (firstBar + bar + (double)i / count) * _timing.BeatsPerBar;
                var start = _timing.SecondsAt(beat);
                var end = _timing.SecondsAt(beat + (double)_timing.BeatsPerBar / count);
                // With 8 steps to 4 beats, step 2 gives 8 % 8 = 0 and is on the beat; step 3 gives
                // 12 % 8 = 4 and is not.
                var isOnBeat = i * _timing.BeatsPerBar % count == 0;

                // A rest moves this past all notes, so a dash after it lengthens nothing. A dash
                // can hold a note over a bar line, but not into the next section.
                if (step != "-")
                    held = _notes.Count;
                if (step is not ("-" or "."))
                    Strike(track, step, chord, start, isOnBeat ? 1 : OffbeatVolume);
                // Each step sets the end anew, so strummed notes still stop together. The maximum
                // covers a strum that outlasts its step.
                for (var n = held; n < _notes.Count; n++)
                    _notes[n] = _notes[n] with { Length = Math.Max(0, end - _notes[n].Start) };
            }
        }
    }

    void Strike(ScoreTrack track, string step, Chord? chord, double start, float volume)
    {
        if (step is ['(', .. var ghost, ')'])
            (step, volume) = (ghost, volume * GhostVolume);

        // A chord is as loud as a single note, however many notes it has.
        var pitches = track.Read(step, chord);
        // Each of four notes gets half the volume, which keeps the summed power the same.
        volume *= track.Volume / MathF.Sqrt(pitches.Length);
        foreach (var (key, endKey) in pitches)
        {
            _notes.Add(new Note(track.Instrument, start, Length: 0, key, endKey, volume, track.Pan));
            // The parameter is a copy, so the delay does not reach the next step.
            start += track.Instrument.Strum;
        }
    }

    Chord? ChordAt(ScoreSection section, int bar, int step, int stepCount)
    {
        if (section.BarsOf(ScoreSection.Chords) is null)
            return null;
        var symbols = Visit(section, ScoreSection.Chords, bar);
        // Whole-number division spreads the symbols over the steps: with 2 symbols and 8 steps,
        // steps 0 to 3 get the first and 4 to 7 the second.
        return Chord.Parse(symbols[step * symbols.Length / stepCount]);
    }

    /// <summary>The steps of one bar of a track. Its line takes the blame for the next fault.</summary>
    string[] Visit(ScoreSection section, string track, int bar)
    {
        var bars = section.BarsOf(track)!;
        (_line, var steps) = bars[bar % bars.Count];
        // Two bars go four times into a section of 8, but three do not fit. The line is set
        // already, so the fault names this row.
        var length = section.BarCount;
        return length % bars.Count == 0
            ? steps
            : throw new FormatException($"{bars.Count} bars of \"{track}\" do not fill a section of {length}");
    }

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both limits are allowed. NaN fails the comparisons, and the invariant culture reads "0.5"
    /// alike on every system.
    /// </summary>
    static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {least} to {most}");
}
