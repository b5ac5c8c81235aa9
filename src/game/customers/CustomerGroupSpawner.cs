namespace LumoBistro.Game;

/// <summary>A spot where one group stands until it is seated or gives up. Moving the spot moves the group.</summary>
public sealed class CustomerGroupSpawner : Component, IStateListener
{
    const int LargestGroup = 4;

    public required CustomerWaitProgressBar _progressBar;
    public required IReadOnlyList<Transform> spawnPositionTransforms;
    public required IReadOnlyList<Template> customerPrefabs;
    public FeedbackPlayer? customerAngryFeedback;
    public FeedbackPlayer? customerAppearFeedback;
    public int groupId;

    readonly List<SceneObject> _currentCustomers = [];
    readonly List<Vector2> _originalSpawnPositions = [];
    Vector2 _originalGroupPosition;
    bool _canSpawn;
    bool _isSitDown;
    bool _customerAppear;
    float _standWaitTime;

    /// <summary>Always reads the level's present value, whatever was written.</summary>
    public float StandAndWaitTime
    {
        get => LevelManager.GetInstance().GetCustomerStandWaitTime();
        set => _standWaitTime = value;
    }

    /// <summary>The group has just been seated.</summary>
    public bool IsSitDown { get => _isSitDown; set => _isSitDown = value; }

    /// <summary>A group has come, and its wait is not over.</summary>
    public bool IsCustomerAppear { get => _customerAppear; set => _customerAppear = value; }

    public bool CanSpawn() => _canSpawn && _currentCustomers.Count == 0;

    public IReadOnlyList<SceneObject> GetCurrentCustomers() => _currentCustomers;

    public void SpawnCustomers()
    {
        if (!_canSpawn || GameStateManager.GetInstance().IsEndGame()) return;
        _currentCustomers.Clear();
        var groupSize = Dice.Range(1, LargestGroup + 1);
        foreach (var point in spawnPositionTransforms.Take(groupSize))
        {
            // The points are laid out for a full group. One guest alone, or a pair, is moved to the middle.
            if (groupSize == 1) point.LocalPosition = Vector2.Zero;
            if (groupSize == 2) point.LocalPosition = point.LocalPosition with { Y = 0 };

            var customer = ObjectPool.Spawn(Dice.Pick(customerPrefabs), point.Object);
            customer.Get<DragCustomerByGroup>().SetCustomerGroupTransformSet(Transform);
            _currentCustomers.Add(customer);
        }
        _canSpawn = false;
        _customerAppear = true;
    }

    /// <summary>Puts the spot back in its place, free for the next group. The guests are not touched.</summary>
    public void ClearCurrentCustomers()
    {
        foreach (var (point, home) in spawnPositionTransforms.Zip(_originalSpawnPositions)) point.LocalPosition = home;
        Transform.Position = _originalGroupPosition;
        _currentCustomers.Clear();
        _canSpawn = true;
    }

    public void OnStateEnter(GraphState state)
    {
        switch (state.Name)
        {
            case CustomerStateConstant.Empty:
                _isSitDown = false;
                break;
            case CustomerStateConstant.StandAndWait:
                _progressBar.StartWaitCountDown();
                customerAppearFeedback?.PlayAfresh();
                if (CommonTools.IsTheFirstLevel()) TipsManager.GetInstance().ShowCustomerGroupTipsHand(Object);
                break;
            case CustomerStateConstant.Leave:
                LoseCustomers();
                break;
            case CustomerStateConstant.SitDown:
                _progressBar.StopWaitCountDown();

                // The seating freed the spot, so the next group may be standing here already.
                _customerAppear = _currentCustomers.Count > 0;
                break;
        }
    }

    protected override void Enable()
    {
        _canSpawn = true;
        _isSitDown = _customerAppear = false;
        _originalGroupPosition = Transform.Position;
        _currentCustomers.Clear();
        _originalSpawnPositions.Clear();
        _originalSpawnPositions.AddRange(spawnPositionTransforms.Select(point => point.LocalPosition));
    }

    protected override void Start() => _standWaitTime = StandAndWaitTime;

    void LoseCustomers()
    {
        // A copy: a guest with nothing to fade leaves at once, and clears the list.
        foreach (var customer in _currentCustomers.ConvertAll(standing => standing.Get<Customer>()))
        {
            customer.SetCustomerAngry(true);
            customer.CustomerStandAndAngry();
        }
        customerAngryFeedback?.PlayAfresh();
        _progressBar.StopWaitCountDown();
        PlayerHealthManager.GetInstance().TakeDamage(1);
        _customerAppear = false;
    }
}
