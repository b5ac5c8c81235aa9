using LumoBistro.Game;

namespace LumoBistro.Tests;

/// <summary>The real game, played by touches and time, with every level built from one test's plan.</summary>
sealed class TestBistro : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    const float Never = 100_000;

    /// <summary>A level with no goal, to which nobody comes unless the test admits them.</summary>
    public static readonly LevelPlan Quiet = new(
        Idea: "", Room.Morning, LevelTargetType.None, TargetAmount: 0, Description: "Keep calm", Hearts: 3, Money: 0,
        CustomerSpawnType.Infinite, Waves: 0, FirstArrival: Never, ArrivalInterval: Never, WaitingSpots: 3,
        StandingPatience: 60, SeatedPatience: 50, EatingTime: 12, CookTime: 2, ScorePerStep: 0,
        Floor:
        [
            new(PieceKind.TableWithFour, -2, -1.5f), new(PieceKind.TableWithTwo, 2, -1.5f),
            new(PieceKind.Kitchen, -1, 2.15f), new(PieceKind.Sink, 2, 2.15f), new(PieceKind.Trash, 4, 2.15f),
        ],
        ForSale: [], AtSteps: []);

    /// <summary>A level that is finished as soon as its only group has come.</summary>
    public static readonly LevelPlan OneGroup = Quiet with
    {
        Target = LevelTargetType.FinishAllWaves,
        Arrivals = CustomerSpawnType.Normal,
        Waves = 1,
        ArrivalInterval = 5,
    };

    /// <summary>Room for one more piece of any kind.</summary>
    public static readonly Vector2 FreeCorner = new(6, -1.5f);

    readonly StringWriter _log = new();

    TestBistro(LevelPlan plan, string scene, string? dataFolder, int seed)
    {
        var endless = plan with { Room = Room.Endless };
        var scenes = SceneList.All.Select(entry => entry.Name switch
        {
            SceneNameConstant.MAIN or SceneNameConstant.LOADING => entry,
            SceneNameConstant.INFINITE => entry with { Build = s => LevelScene.Build(s, endless) },
            _ => entry with { Build = s => LevelScene.Build(s, plan) },
        });
        Runtime = new Runtime([.. scenes], new HostSettings(seed, dataFolder, new(1280, 720), _log), scene);
        Step();
    }

    public Runtime Runtime { get; }

    public Scene Scene => Runtime.Scene;

    public string Log => _log.ToString();

    public LevelManager Level => LevelManager.GetInstance();

    public GameStateManager State => GameStateManager.GetInstance();

    public int Score => Level.GetScore();

    public int Money => Level.GetMoney();

    public float Hearts => PlayerHealthManager.GetInstance().Health;

    /// <summary>How full each heart of the HUD is drawn.</summary>
    public IEnumerable<float> HeartsShown =>
        Scene.FindAll<Image>().Where(image => image.Object.Name == "HeartFill").Select(fill => fill.FillAmount);

    public List<Table> Tables => Scene.FindAll<Table>();

    public List<Customer> Guests => Scene.FindAll<Customer>();

    public List<CustomerGroupSpawner> WaitingGroups =>
        Scene.FindAll<CustomerGroupSpawner>().FindAll(spot => !spot.CanSpawn());

    public List<PickableBase> Carried => Scene.FindAll<PickableBase>().FindAll(item => IsInHand(item.Object));

    public bool IsWon => State.gameCompleteUI.IsActive;

    public bool IsLost => State.GameOverUI.IsActive;

    /// <summary>A scene just as it has loaded.</summary>
    public static TestBistro Load(LevelPlan plan, string scene = "Level02", string? dataFolder = null, int seed = 1) =>
        new(plan, scene, dataFolder, seed);

    /// <summary>A level whose target panel has just been closed.</summary>
    public static TestBistro Open(LevelPlan plan, string scene = "Level02", string? dataFolder = null, int seed = 1)
    {
        var bistro = Load(plan, scene, dataFolder, seed);
        bistro.CloseTargetPanel();
        return bistro;
    }

    /// <summary>The first active one in the scene.</summary>
    public T The<T>() where T : Component => Scene.FindAll<T>()[0];

    public bool Shows(string text) => Scene.FindAll<Text>().Exists(label => label.Value == text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(FrameSeconds);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <returns>How many seconds it took.</returns>
    public double RunUntil(Func<bool> isDone)
    {
        var frames = 0;
        for (; !isDone(); frames++)
        {
            Assert.True(frames * FrameSeconds < 300, "It never happened.");
            Step();
        }
        return frames * FrameSeconds;
    }

    public double RunUntil(Table table, string state) => RunUntil(() => table.GetCurrentTableState() == state);

    public void RunUntilScene(string name)
    {
        RunUntil(() => Scene.Name == name);
        Step();
    }

    public void Click(string button) => Click(Scene.FindAll<Button>().First(found => found.Object.Name == button));

    public void Click(Button button) => TapScreen(button.Object.Get<AnchoredRect>().ScreenBounds.Center);

    /// <summary>Clicks, and waits for the panel that this opens or closes.</summary>
    public void ClickAndSettle(string button)
    {
        Click(button);
        Run(seconds: 0.3);
    }

    public void CloseTargetPanel()
    {
        Run(seconds: 2.1);
        Click("Start");
        RunUntil(() => !State.IsGamePaused());
    }

    /// <summary>Opens the shop and clicks on its first offer.</summary>
    public void Buy()
    {
        ClickAndSettle("Shop");
        ClickAndSettle("Buy");
    }

    /// <summary>Brings a group of a chosen size, by turning groups away until one is right.</summary>
    public CustomerGroupSpawner Admit(int guests)
    {
        Assert.False(State.IsEndGame());
        var spot = Scene.FindAll<CustomerGroupSpawner>().First(spot => spot.CanSpawn());
        for (spot.SpawnCustomers(); spot.GetCurrentCustomers().Count != guests; spot.SpawnCustomers())
        {
            foreach (var guest in spot.GetCurrentCustomers()) ObjectPool.Return(guest);
            spot.ClearCurrentCustomers();
        }
        Step(2);
        return spot;
    }

    public void PickUp(CustomerGroupSpawner group)
    {
        Touches.Press(OnScreen(group.GetCurrentCustomers()[0].Transform.Position));
        Step();
    }

    /// <summary>Picks a group up and holds it over a place.</summary>
    public void CarryTo(CustomerGroupSpawner group, Vector2 place)
    {
        PickUp(group);
        Touches.Move(OnScreen(place));
        Step();
    }

    public void Drag(CustomerGroupSpawner group, Table table)
    {
        PickUp(group);
        Touches.Release(OnScreen(table.Transform.Position));
        Step(2);
    }

    public void Tap(BuildingBase station) => TapScreen(OnScreen(station.Object.Get<BoxCollider>().Bounds.Center));

    /// <summary>Taps a station, too long after any earlier tap to double it, and waits for the waiter.</summary>
    public void Visit(BuildingBase station, int taps = 1)
    {
        Run(seconds: 0.5);
        for (var i = 0; i < taps; i++) Tap(station);
        RunUntil(() => The<LumoTrekker>().Object.Get<Animator>().GetBool(Animator.Hash(LumoTrekker.IsStopped)));
    }

    /// <returns>The dishes ordered.</returns>
    public List<int> TakeOrder(Table table)
    {
        RunUntil(table, TableStateConstant.WAIT_FOR_ORDER);
        Visit(table);
        return [.. table.GetCurrentOrderList()];
    }

    /// <summary>Hands in the tickets, and collects so many dishes from whichever kitchens finish them.</summary>
    public void Fetch(int dishes)
    {
        Visit(The<KitchenTable>());
        while (Carried.Count < dishes)
        {
            RunUntil(() => KitchenTable.FindStaffed().Exists(kitchen => !kitchen.IsTableEmpty));
            Visit(KitchenTable.FindStaffed().First(kitchen => !kitchen.IsTableEmpty));
        }
    }

    /// <summary>Leaves the waiter where he is, with no tickets and these dishes in his hands.</summary>
    public void Conjure(IEnumerable<int> dishes)
    {
        var hands = The<DealWithItems>();
        hands.DropOrder();
        foreach (var dish in dishes)
            Assert.True(hands.PickUp(ObjectPool.Spawn(Level.GetPrefabByDishId(dish)!).Get<PickableBase>()));
    }

    /// <summary>Takes a seated group's order, and brings all of it.</summary>
    public void Feed(Table table)
    {
        Fetch(TakeOrder(table).Count);
        Visit(table);
    }

    /// <summary>From the waiting spot to the payment.</summary>
    public void Serve(CustomerGroupSpawner group, Table table)
    {
        Drag(group, table);
        Feed(table);
        RunUntil(table, TableStateConstant.WAIT_FOR_CHECKOUT);
        Visit(table);
    }

    /// <summary>Plays a level of <see cref="OneGroup"/> until its completion panel stands still.</summary>
    public void Win()
    {
        RunUntil(() => WaitingGroups.Count > 0);
        Step();
        Serve(WaitingGroups[0], Tables[0]);
        RunUntil(() => IsWon);
        Run(seconds: 0.5);
    }

    public Vector2 OnScreen(Vector2 place) => The<Camera>().WorldToScreen(place);

    public void Dispose() => Runtime.Dispose();

    static bool IsInHand(SceneObject item) => item.Parent?.Find<Hand>() is not null;

    void TapScreen(Vector2 point)
    {
        Touches.Press(point);
        Touches.Release(point);
        Step(2);
    }
}
