namespace LumoBistro.Game;

/// <summary>Decides when groups arrive: one after the first delay and, beside that, one at every interval.</summary>
public sealed class CustomerSpawnManager : SingletonBase<CustomerSpawnManager>
{
    readonly List<CustomerGroupSpawner> _tempGroups = [];
    readonly CancellationTokenSource _cts = new();
    List<CustomerGroupSpawner> _groupSpawners = [];

    /// <summary>The groups still to come in a level of waves. The first arrival counts as one.</summary>
    int _customerWaves;

    /// <summary>The last wave has arrived.</summary>
    public static event Action? OnCustomerFinishSpawn;

    static bool IsEndGame => GameStateManager.GetInstance().IsEndGame();

    /// <summary>Ends the arrivals for good.</summary>
    public void CancelStrand() => _cts.Cancel();

    protected override void Enable() => GameStateManager.OnGameOver += CancelStrand;

    protected override void Disable() => GameStateManager.OnGameOver -= CancelStrand;

    protected override void Start()
    {
        GetCurrentGroupSpawners();
        var setting = LevelManager.GetInstance().GetLevelCustomerSpawnSetting();
        _customerWaves = setting.spawnWaves;
        _ = DelaySpawnCustomer(setting.firstSpawnDelay);
        _ = setting.spawnType == CustomerSpawnType.Infinite ? SpawnCustomerInfinite() : SpawnCustomerWaves();
    }

    void GetCurrentGroupSpawners() => _groupSpawners = Scene.Active.FindAll<CustomerGroupSpawner>();

    bool CanSpawn() => _groupSpawners.Exists(spot => spot.CanSpawn());

    void CustomerSpawnRandom()
    {
        _tempGroups.Clear();
        foreach (var spot in _groupSpawners)
            if (spot.CanSpawn()) _tempGroups.Add(spot);
        if (_tempGroups.Count > 0) Dice.Pick(_tempGroups).SpawnCustomers();
    }

    /// <summary>Waits the level's present interval, made up to 2.9 s shorter or 4.1 s longer by chance.</summary>
    Delay NextTurn() =>
        Delay.GameTime(LevelManager.GetInstance().GetCustomerSpawnInterval() + Dice.Range(-3, 5) + 0.1f, _cts.Token);

    async Flow DelaySpawnCustomer(float interval)
    {
        if (!await Delay.GameTime(interval, _cts.Token) || !CanSpawn()) return;
        CustomerSpawnRandom();
        _customerWaves--;
    }

    async Flow SpawnCustomerInfinite()
    {
        while (!IsEndGame && await NextTurn()) CustomerSpawnRandom();
    }

    async Flow SpawnCustomerWaves()
    {
        while (_customerWaves >= 1 && !IsEndGame && await NextTurn())
        {
            if (CanSpawn())
            {
                CustomerSpawnRandom();
                _customerWaves--;
            }

            // Also when no spot was free: the first arrival may have taken the last wave during the wait.
            if (_customerWaves <= 0) OnCustomerFinishSpawn?.Invoke();
        }
    }
}
