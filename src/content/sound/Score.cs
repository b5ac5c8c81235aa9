using System.Collections.Concurrent;

namespace LumoBistro.Content;

/// <summary>A piece of music or an effect, ready to play. assets/sound/README.md explains how one is written.</summary>
public sealed class Score
{
    static readonly ConcurrentDictionary<string, Score> Loaded = [];

    internal Score(Note[] notes, double seconds, float room, float duck)
    {
        Notes = notes;
        Seconds = seconds;
        Room = room;
        Duck = duck;
    }

    /// <summary>In the order in which they start.</summary>
    public IReadOnlyList<Note> Notes { get; }

    /// <summary>To the last bar line, where music repeats. Notes may ring on past it.</summary>
    public double Seconds { get; }

    /// <summary>How much of the sound goes to the reverb.</summary>
    internal float Room { get; }

    /// <summary>The share of its volume that the music gives up while this effect plays.</summary>
    internal float Duck { get; }

    /// <summary>Reads one of <see cref="Sounds"/>, once, from any thread.</summary>
    public static Score Load(string sound) => Loaded.GetOrAdd(
        sound, static name => Assets.Read($"sound/{name}.score", file => Parse(new StreamReader(file).ReadToEnd())));

    public static Score Parse(string text) => new ScoreParser().Parse(text);
}
