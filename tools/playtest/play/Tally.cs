/*
 * Sorts the runs by length once and works out each figure from that array when asked; it needs at
 * least one run, or the averages throw.
 */
namespace LumoBistro.Playtest;

/// <summary>The figures of some runs, taken together.</summary>
public sealed class Tally(IEnumerable<MatchResult> results)
{
    readonly MatchResult[] _runs = [.. results.OrderBy(run => run.Seconds)];

    public int Runs => _runs.Length;
    public int Wins => _runs.Count(run => run.Ending == Ending.Won);
    public double WinShare => (double)Wins / Runs;
    public double HeartsLost => _runs.Average(run => run.HeartsLost);
    public double LowestBar => _runs.Average(run => run.LowestBar);
    public double Score => _runs.Average(run => run.Score);
    public double Purchases => _runs.Average(run => run.Purchases);
    /// <summary>
    /// The mean of the two middle runs: of 4 runs those at 1 and 2, of 5 the one at 2, taken twice.
    /// </summary>
    public TimeSpan Median => TimeSpan.FromSeconds((_runs[(Runs - 1) / 2].Seconds + _runs[Runs / 2].Seconds) / 2);
    public TimeSpan Longest => TimeSpan.FromSeconds(_runs[^1].Seconds);

    /// <summary>
    /// Sorted, so that tables and verdicts go up by level.
    /// </summary>
    public static SortedDictionary<int, Tally> ByLevel(IEnumerable<MatchResult> results) =>
        new(results.GroupBy(run => run.Match.Level).ToDictionary(runs => runs.Key, runs => new Tally(runs)));
}
