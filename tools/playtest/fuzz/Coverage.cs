namespace LumoBistro.Playtest;

/// <summary>
/// Counts the situations that a run got into, to show that passing it means something. Each is named
/// "heading: situation", and one that was looked out for in vain is listed with a count of 0.
/// </summary>
sealed class Coverage
{
    readonly HashSet<string> _holding = [];

    public Dictionary<string, int> Counts { get; } = [];

    public void Expect(string what) => Counts.TryAdd(what, 0);

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    /// <summary>Counts a situation once, however many frames it lasts.</summary>
    public void Track(string what, bool holds)
    {
        Expect(what);
        if (!holds) _holding.Remove(what);
        else if (_holding.Add(what)) Count(what);
    }
}
