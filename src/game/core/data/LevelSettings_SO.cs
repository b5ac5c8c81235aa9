namespace LumoBistro.Game;

/// <summary>One level's rules. Times are in seconds.</summary>
public sealed class LevelSettings_SO
{
    public required LevelTarget levelTarget { get; init; }
    public LevelType levelType { get; init; }
    public required CustomerSpawnSetting customerSpawnSetting { get; init; }
    public bool canBuyShopItems { get; init; }

    /// <summary>The score from one difficulty step to the next; 0 for no steps.</summary>
    public int difficultScore { get; init; }

    /// <summary>Switched on by the difficulty steps, one each.</summary>
    public IReadOnlyList<SceneObject> buildingsWhenScoreReached { get; init; } = [];

    public float customerWaitTimeStand { get; init; }
    public float customerWaitTimeSit { get; init; }
    public float customerTimeEatingFood { get; init; }
    public float customerSpawnInterval { get; init; }
    public int initMoney { get; init; }
}
