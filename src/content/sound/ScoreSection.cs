namespace LumoBistro.Content;

/// <summary>The bars of each track in one section of a score. It is as long as its longest track.</summary>
sealed class ScoreSection(string name, ScoreSection? model)
{
    /// <summary>The name of the line that holds the harmony and is not itself played.</summary>
    public const string Chords = "chords";

    readonly Dictionary<string, List<ScoreBar>> _written = [];

    public string Name => name;

    public int BarCount => Math.Max(model?.BarCount ?? 0, _written.Values.Max(bars => (int?)bars.Count) ?? 0);

    public void Add(string track, ScoreBar bar)
    {
        _written.TryAdd(track, []);
        _written[track].Add(bar);
    }

    /// <summary>Null when the track sits this section out.</summary>
    public List<ScoreBar>? BarsOf(string track) => _written.GetValueOrDefault(track) ?? model?.BarsOf(track);
}
