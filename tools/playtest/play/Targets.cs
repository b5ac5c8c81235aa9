/*
 * Holds the runs of one player against the targets set for that player. Judge chooses the targets
 * by the first result, so there must be at least one and all must come from the same player and
 * shop setting. Each gives one verdict per played level, while TogetherWonAtMost and
 * HarderThanTheTenBefore pool the runs of a span through Together and give none if a level of it
 * is missing.
 */
namespace LumoBistro.Playtest;

/// <summary>What the campaign must be like. A target is judged only if all of its levels were played.</summary>
public sealed class Targets(IReadOnlyList<MatchResult> results)
{
    /// <summary>From this level on, the shop is meant to matter.</summary>
    public const int FirstToNeedTheShop = 21;

    readonly SortedDictionary<int, Tally> _levels = Tally.ByLevel(results);

    /// <summary>
    /// The order of the cases matters: idle and novice players are caught first, so Shops decides
    /// for the steady player alone.
    /// </summary>
    public IEnumerable<Verdict> Judge() => results[0].Match switch
    {
        { Player: PlayerKind.Idle } => Each(1, Match.Endless, "is always lost", level => level.Wins == 0, Wins),
        { Player: PlayerKind.Novice } => [.. MostlyWon(1, 5), .. TogetherWonAtMost(26, Match.LastLevel, 0.3)],
        { Shops: false } => TogetherWonAtMost(FirstToNeedTheShop, Match.LastLevel, 0.7),
        _ =>
        [
            .. MostlyWon(1, Match.LastLevel),
            .. Each(1, 1, "takes under 3 minutes", level => level.Longest.TotalMinutes < 3, Longest),
            .. Each(2, Match.LastLevel, "takes at most 7 minutes", level => level.Longest.TotalMinutes <= 7, Longest),
            .. Each(Match.Endless, Match.Endless, "lasts a median of 6 to 15 minutes",
                level => level.Median.TotalMinutes is >= 6 and <= 15, level => $@"{level.Median:m\:ss}"),
            .. HarderThanTheTenBefore(11),
            .. HarderThanTheTenBefore(21),
        ],
    };

    static string Wins(Tally tally) => $"{tally.Wins} of {tally.Runs} won";

    static string Longest(Tally tally) => $@"longest {tally.Longest:m\:ss}";

    /// <summary>
    /// Each level has to reach the share by itself: 18 wins of 20 meet it, 17 do not.
    /// </summary>
    IEnumerable<Verdict> MostlyWon(int first, int last) =>
        Each(first, last, "is won at least 90% of the time", level => level.WinShare >= 0.9, Wins);

    /// <summary>
    /// Goes through the levels that have a tally, so an unplayed one yields no verdict. The name is
    /// passed on for use with --level.
    /// </summary>
    IEnumerable<Verdict> Each(
        int first, int last, string target, Func<Tally, bool> isMet, Func<Tally, string> figure) =>
        from level in _levels
        where level.Key >= first && level.Key <= last
        let name = Match.NameOf(level.Key)
        select new Verdict($"level {name} {target}", isMet(level.Value), figure(level.Value), name);

    /// <summary>
    /// The runs are pooled, so one level may be won more often if others make up for it: at 0.3, up
    /// to 30 of 100 runs.
    /// </summary>
    IEnumerable<Verdict> TogetherWonAtMost(int first, int last, double share)
    {
        if (Together(first, last) is not { } all) yield break;
        yield return new(
            $"levels {first}-{last} are won at most {share:0%} of the time",
            all.WinShare <= share,
            Wins(all),
            $"{first}-{last}");
    }

    /// <summary>
    /// For 21 this compares levels 21-30 with 11-20. More hearts lost or a lower closest call is
    /// enough; if neither holds, the target is missed.
    /// </summary>
    IEnumerable<Verdict> HarderThanTheTenBefore(int first)
    {
        if (Together(first - 10, first - 1) is not { } before || Together(first, first + 9) is not { } after)
            yield break;
        yield return new(
            $"levels {first}-{first + 9} are harder than the ten before",
            after.HeartsLost > before.HeartsLost || after.LowestBar < before.LowestBar,
            $"hearts lost {before.HeartsLost:0.00} to {after.HeartsLost:0.00}, "
            + $"closest call {before.LowestBar:0%} to {after.LowestBar:0%}",
            $"{first - 10}-{first + 9}");
    }

    /// <summary>
    /// Null unless each level of the span was played, since figures from a part of it would not
    /// answer for the whole.
    /// </summary>
    Tally? Together(int first, int last) => Enumerable.Range(first, last - first + 1).All(_levels.ContainsKey)
        ? new Tally(results.Where(run => run.Match.Level >= first && run.Match.Level <= last))
        : null;
}
