/*
 * Checks a level plan for LevelFile, which refuses to load one with a problem. FirstProblem chains
 * the number ranges, the goal and the furniture, and stops at the first message; FloorCheck runs
 * only if there is none. That order matters: Furniture reports a null piece before anything reads
 * its kind or place, so a new check that reads pieces belongs after that one.
 */
namespace LumoBistro.Content;

/// <summary>Finds what would make a level unplayable or unfair, in words for its designer.</summary>
public static class LevelCheck
{
    // Difficulty steps never cut these two further, and would raise a value that started lower.
    const float LeastPatience = LevelManager.ShortestWait;
    const float LeastInterval = LevelManager.ShortestSpawnInterval;
    const int Steps = LevelManager.LastDifficultLevel;
    const int LongestDescription = 44;

    static readonly PieceKind[] Essentials =
        [PieceKind.TableWithFour, PieceKind.Kitchen, PieceKind.Sink, PieceKind.Trash];

    /// <summary>The first problem as "field: what is wrong", or null if there is none.</summary>
    public static string? FirstProblem(LevelPlan plan) =>
        Ranges(plan).Concat(Goal(plan)).Concat(Furniture(plan)).FirstOrDefault() ?? FloorCheck.FirstProblem(plan);

    static IEnumerable<string> Ranges(LevelPlan plan)
    {
        (string Field, float Value, float Least, float Most)[] ranges =
        [
            ("hearts", plan.Hearts, 1, 5),
            ("money", plan.Money, 0, 9999),
            ("firstArrival", plan.FirstArrival, 0, 60),
            ("arrivalInterval", plan.ArrivalInterval, LeastInterval, 120),
            ("waitingSpots", plan.WaitingSpots, 1, 3),
            ("standingPatience", plan.StandingPatience, LeastPatience, 300),
            ("seatedPatience", plan.SeatedPatience, LeastPatience, 300),
            ("eatingTime", plan.EatingTime, LevelManager.ShortestMeal, 60),
            ("cookTime", plan.CookTime, 1, 30),
            ("scorePerStep", plan.ScorePerStep, 0, 9999),
        ];
        // Both ends are allowed: 1 and 5 hearts pass, 0 and 6 do not.
        return ranges.Where(range => range.Value < range.Least || range.Value > range.Most)
            .Select(range => $"{range.Field}: {range.Value} is not between {range.Least} and {range.Most}");
    }

    static IEnumerable<string> Goal(LevelPlan plan)
    {
        if (plan.Description.Length is 0 or > LongestDescription)
            yield return $"description: must have 1 to {LongestDescription} characters";

        var isEndless = plan.Room == Room.Endless;
        // An amount counts only for a Score or Money target outside the Endless room; in other
        // levels TargetAmount is not checked.
        var hasAmount = !isEndless && plan.Target is (LevelTargetType.Score or LevelTargetType.Money);
        // Money earned comes on top of the starting money, so a level that starts with 200 needs a
        // target of at least 201. Score starts at 0.
        var start = plan.Target == LevelTargetType.Money ? plan.Money : 0;
        if (hasAmount && plan.TargetAmount <= start)
            yield return $"targetAmount: {plan.TargetAmount} is not above the {start} that the level starts with";

        var hasWaves = plan.Arrivals == CustomerSpawnType.Normal;
        // Together with the next check this leaves one way to end: Normal arrivals exactly when
        // the level is neither endless nor after an amount.
        if (hasWaves && (isEndless || hasAmount))
            yield return "arrivals: must be Infinite, or the last wave would end the level early";
        if (!hasWaves && !isEndless && !hasAmount)
            yield return "arrivals: must be Normal, or nothing would end the level";
        // The first arrival comes on top of a single wave, so one wave would bring two groups.
        if (hasWaves && plan.Waves is < 2 or > 99)
            yield return $"waves: {plan.Waves} is not between 2 and 99";
        if (plan.Target == LevelTargetType.NoHurt && plan.Hearts != 1)
            yield return "hearts: a NoHurt level must have exactly one";
    }

    static IEnumerable<string> Furniture(LevelPlan plan)
    {
        // The caller takes only the first message, so the code below, which would fail on a null
        // piece, does not run after this one.
        if (plan.Floor.Concat(plan.ForSale).Concat(plan.AtSteps).Any(piece => piece is null))
            yield return "floor, forSale or atSteps: a piece is null";

        // Only the starting floor counts: a Sink for sale does not help, nor does a TableWithTwo
        // replace the TableWithFour.
        foreach (var kind in Essentials.Except(plan.Floor.Select(piece => piece.Kind)))
            yield return $"floor: a level must start with a {kind}";

        foreach (var (i, offer) in plan.ForSale.Index())
        {
            if (!IsSold(offer.Kind)) yield return $"forSale[{i}].kind: the shop does not sell a {offer.Kind}";
            if (offer.Price is < 1 or > 9999)
                yield return $"forSale[{i}].price: {offer.Price} is not between 1 and 9999";
        }

        // Each step switches on one piece, so pieces beyond the last step would never appear.
        if (plan.AtSteps.Count > Steps) yield return $"atSteps: there are only {Steps} steps";
        if (plan.AtSteps.Count > 0 && plan.ScorePerStep == 0)
            yield return "atSteps: no step is ever reached while scorePerStep is 0";
    }

    /// <summary>
    /// Drinks, desserts, the sink and the trash have a stand spot but are not named here, so the
    /// shop refuses them.
    /// </summary>
    static bool IsSold(PieceKind kind) =>
        kind is PieceKind.TableWithTwo or PieceKind.TableWithFour or PieceKind.Kitchen || IsDecoration(kind);

    /// <summary>
    /// A new kind without a stand spot counts as a decoration and may be sold without a change
    /// here.
    /// </summary>
    static bool IsDecoration(PieceKind kind) => PieceShape.Of(kind).StandSpot is null;
}
