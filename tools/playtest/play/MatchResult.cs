namespace LumoBistro.Playtest;

public sealed record MatchResult(Match Match)
{
    public Ending Ending { get; init; }

    /// <summary>Why the run hung or threw, if it did.</summary>
    public string? Failure { get; init; }

    public double Seconds { get; init; }
    public float HeartsLost { get; init; }

    /// <summary>The closest call: the least that any patience bar showed, from 0 to 1.</summary>
    public float LowestBar { get; init; }

    public int Score { get; init; }
    public int Purchases { get; init; }
}
