namespace LumoBistro.Content;

/// <summary>One file of <c>assets/levels</c>; <c>docs/levels.md</c> has the fields. Times are in seconds.</summary>
public sealed record LevelPlan(
    string Idea,
    Room Room,
    LevelTargetType Target,
    int TargetAmount,
    string Description,
    int Hearts,
    int Money,
    CustomerSpawnType Arrivals,
    int Waves,
    float FirstArrival,
    float ArrivalInterval,
    int WaitingSpots,
    float StandingPatience,
    float SeatedPatience,
    float EatingTime,
    float CookTime,
    int ScorePerStep,
    IReadOnlyList<Piece> Floor,
    IReadOnlyList<Offer> ForSale,
    IReadOnlyList<Piece> AtSteps);
