namespace LumoBistro.Game;

/// <summary>A level's score, money, difficulty, guest timings and menu.</summary>
public sealed class LevelManager : SingletonBase<LevelManager>
{
    public const int LastDifficultLevel = 6;

    // In seconds: no difficulty step and no lamp takes a timing below these.
    public const float ShortestWait = 40;
    public const float ShortestSpawnInterval = 5;
    public const float ShortestMeal = 5;

    // In seconds: the nth difficulty step cuts n times as much.
    const float WaitCut = 8;
    const float SpawnIntervalCut = 2;

    public AllDishes_SO allDishesInformationSo = null!;
    public LevelSettings_SO levelSettingsSo = null!;
    public SceneObject shopButton = null!;

    readonly List<int> _dishIdsNotMadeByKitchen = [];
    readonly List<int> _dishIdsMadeByKitchen = [];

    /// <summary>The drinks and snacks that have a station in this level.</summary>
    readonly List<int> _currentDishIdNotMadeByKitchen = [];

    readonly List<int> _currentDishCanOrder = [];
    int _score;
    int _money;
    float _customerWaitTimeSit;
    float _customerWaitTimeStand;
    float _customerTimeEatingFood;
    float _customerSpawnInterval;
    int _currentDifficultLevel;

    public static event Action? OnScoreChanged;
    public static event Action? OnMoneyChanged;

    /// <summary>Raised by every gain that leaves the target met, not only the first.</summary>
    public static event Action? OnLevelTargetFinish;

    /// <summary>A difficulty step has switched a building on.</summary>
    public static event Action? OnBuildingAppeared;

    static bool IsGameOver => GameStateManager.GetInstance().IsGameOver();

    public int GetScore() => _score;

    public int GetMoney() => _money;

    public bool HasEnoughMoney(int num) => _money >= num;

    public void AddScore(int num)
    {
        if (IsGameOver) return;
        _score += num;
        OnScoreChanged?.Invoke();

        // One step at a time: a score that leaps ahead catches up over the next gains.
        var earnedSteps = levelSettingsSo.difficultScore == 0 ? 0 : _score / levelSettingsSo.difficultScore;
        if (_currentDifficultLevel < Math.Min(earnedSteps, LastDifficultLevel))
            SetLevelDifficult(++_currentDifficultLevel);
        CheckTarget(LevelTargetType.Score, _score);
    }

    public void DecreaseScore(int num)
    {
        if (IsGameOver) return;
        _score = Lower(_score, num, floor: 0);
        OnScoreChanged?.Invoke();
    }

    public void AddMoney(int num)
    {
        if (IsGameOver) return;
        _money += num;
        OnMoneyChanged?.Invoke();
        CheckTarget(LevelTargetType.Money, _money);
    }

    public void DecreaseMoney(int num)
    {
        if (IsGameOver) return;
        if (!HasEnoughMoney(num))
        {
            DebugLog.Write("现金不够"); // Not enough cash.
            return;
        }
        _money = Lower(_money, num, floor: 0);
        OnMoneyChanged?.Invoke();
    }

    public float GetCustomerWaitTimeSit() => _customerWaitTimeSit;

    public float GetCustomerStandWaitTime() => _customerWaitTimeStand;

    public float GetCustomerTimeEatingFood() => _customerTimeEatingFood;

    public float GetCustomerSpawnInterval() => _customerSpawnInterval;

    public void AddCustomerWaitTimeSit(float plusTime) => _customerWaitTimeSit += plusTime;

    public void AddCustomerWaitTimeStand(float plusTime) => _customerWaitTimeStand += plusTime;

    public void DecreaseCustomerEatingTime(float decreaseTime) =>
        _customerTimeEatingFood = Lower(_customerTimeEatingFood, decreaseTime, ShortestMeal);

    public LevelType GetLevelType() => levelSettingsSo.levelType;

    public LevelTarget GetLevelTarget() => levelSettingsSo.levelTarget;

    public CustomerSpawnSetting GetLevelCustomerSpawnSetting() => levelSettingsSo.customerSpawnSetting;

    /// <summary>The dishes that may be ordered now. The list is rebuilt in place by the next call.</summary>
    public IReadOnlyList<int> GetDishesId()
    {
        RefreshCurrentDishCanOrder();
        return _currentDishCanOrder;
    }

    /// <summary>The menu has one kitchen dish for each table in play, then whatever the stations offer.</summary>
    public void RefreshCurrentDishCanOrder()
    {
        var tables = Scene.Active.FindAllTagged(TagConstant.TABLE).Count;
        _currentDishCanOrder.Clear();
        _currentDishCanOrder.AddRange(_dishIdsMadeByKitchen.Take(tables).Union(_currentDishIdNotMadeByKitchen));
    }

    public void AddDishNotMadeByKitchen(int dishId)
    {
        if (!_currentDishIdNotMadeByKitchen.Contains(dishId)) _currentDishIdNotMadeByKitchen.Add(dishId);
    }

    public IReadOnlyList<int> GetDishIdsNotMadeByKitchen() => _dishIdsNotMadeByKitchen;

    public Template? GetPrefabByDishId(int itemId) =>
        allDishesInformationSo.GetDishInformationByDishId(itemId)?.dishPrefab;

    public Sprite? GetDishSpriteById(int dishId) => allDishesInformationSo.GetDishInformationByDishId(dishId)?.dishIcon;

    protected override void Wake()
    {
        base.Wake();
        _dishIdsNotMadeByKitchen.AddRange(allDishesInformationSo.GetDishIdsNotMadeByKitchen());
        _dishIdsMadeByKitchen.AddRange(allDishesInformationSo.GetDishIdsMadeByKitchen());
        _money = levelSettingsSo.initMoney;
        _customerWaitTimeSit = levelSettingsSo.customerWaitTimeSit;
        _customerWaitTimeStand = levelSettingsSo.customerWaitTimeStand;
        _customerTimeEatingFood = levelSettingsSo.customerTimeEatingFood;
        _customerSpawnInterval = levelSettingsSo.customerSpawnInterval;
        shopButton.SetActive(levelSettingsSo.canBuyShopItems);
    }

    void CheckTarget(LevelTargetType kind, int amount)
    {
        var target = GetLevelTarget();
        if (GetLevelType() != LevelType.Infinite && target.targetType == kind && amount >= target.targetAmount)
            OnLevelTargetFinish?.Invoke();
    }

    void SetLevelDifficult(int difficult)
    {
        _customerWaitTimeSit = Lower(_customerWaitTimeSit, WaitCut * difficult, ShortestWait);
        _customerWaitTimeStand = Lower(_customerWaitTimeStand, WaitCut * difficult, ShortestWait);
        _customerSpawnInterval = Lower(_customerSpawnInterval, SpawnIntervalCut * difficult, ShortestSpawnInterval);

        var building = levelSettingsSo.buildingsWhenScoreReached.ElementAtOrDefault(difficult - 1);
        if (building is null || building.IsActive) return;
        building.SetActive(true);
        PathGrid.Active.Rescan();
        OnBuildingAppeared?.Invoke();
    }

    /// <summary>A negative cut does nothing, and a value that was already under the floor is lifted to it.</summary>
    static T Lower<T>(T value, T cut, T floor) where T : INumber<T> =>
        value - cut < floor ? floor : T.Min(value - cut, value);
}
