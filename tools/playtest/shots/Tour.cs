/*
 * Drives the game through a fixed series of scenes and saves numbered pictures of chosen moments.
 * Open puts a new Runtime in _game, PlayUntil steps it frame by frame, with a player or without,
 * and Shoot lets some time pass through PlayUntil before it saves. The order of steps in Run
 * matters, since some pictures start from the scene that the step before left running. A missing
 * button or a sight that takes too long ends the tour with an exception.
 */
namespace LumoBistro.Playtest;

/// <summary>A walk through the game, by touches, that stops for a picture at each sight.</summary>
sealed class Tour(string folder, Vector2 size) : IDisposable
{
    const double GivesUpAfterSeconds = 900;
    /// <summary>
    /// Has to stay below GivesUpAfterSeconds, or a rush that never ends would throw in PlayUntil
    /// instead of being cut off here.
    /// </summary>
    const double LongestRushSeconds = 540;

    readonly Snapshots _camera = new(size);
    Runtime _game = null!;
    int _taken;

    public void Run()
    {
        Directory.CreateDirectory(folder);
        MenuAndFirstLevel();
        Rush("Level10", "rush-morning");
        Rush("Level20", "rush-seaside");
        Rush(SceneNameConstant.INFINITE, "rush-endless");
        Rush("Level30", "rush-evening");
        // Opens the shop in the Level30 rush that is still loaded, so that rush has to come last.
        Press("Shop");
        Shoot("shop-late", afterSeconds: 0.5);
        Purchase();
        DragsAndLoss();
        Console.WriteLine($"{_taken} pictures in {folder}");
    }

    public void Dispose()
    {
        // Null until the first Open, whatever the field's type says.
        _game?.Dispose();
        _camera.Dispose();
    }

    void MenuAndFirstLevel()
    {
        Open(SceneNameConstant.MAIN);
        Shoot("menu-first-run", afterSeconds: 0.5);
        Press("Select");
        Shoot("loading", afterSeconds: 0.95);
        Shoot("target", afterSeconds: 3);
        Press("Start");
        // Runs without a player, so that the group is still unseated in the picture.
        PlayUntil(() => new Glance().Groups.Count > 0);
        Shoot("hint-seating", afterSeconds: 1.2);

        var player = new SteadyPlayer();
        PlayUntil(() => new Glance().Tickets > 0, player);
        Shoot("hint-kitchen", afterSeconds: 0.6);
        PlayUntil(() => new Glance().Tickets == 0, player);
        Shoot("dish-ready", afterSeconds: 3.5);
        PlayUntil(() => LevelManager.GetInstance().GetMoney() > 0, player);
        Shoot("payment", afterSeconds: 0.3);
        Press("Pause");
        Shoot("pause", afterSeconds: 0.5);
        PlayUntil(() => Headless.Ending == Ending.Won, player);
        Shoot("complete", afterSeconds: 0.7);

        SavedPreferences.LevelIndex = 24;
        Press("Menu");
        Shoot("menu-late", afterSeconds: 2);
    }

    /// <summary>Plays the level once to find when it is last at its fullest, and once more up to then.</summary>
    void Rush(string scene, string name)
    {
        var fullest = (Bustle: 0, Time: 0.0);
        Open(scene);
        PlayUntil(
            () =>
            {
                // With a bustle of 7 at 100 seconds and again at 160, the later time is kept.
                if (Bustle() is var bustle && bustle >= fullest.Bustle) fullest = (bustle, Clock.UnscaledTime);
                return Headless.Ending != Ending.None || Clock.UnscaledTime > LongestRushSeconds;
            },
            new SteadyPlayer());

        // The replay relies on the fixed seed, a fresh player and a clock that starts again with
        // the scene; otherwise the time found above would point at another moment.
        Open(scene);
        PlayUntil(() => Clock.UnscaledTime >= fullest.Time - 0.25, new SteadyPlayer());
        Shoot(name, afterSeconds: 0);
    }

    static int Bustle() => Scene.Active.FindAll<Customer>().Count + new Glance().Food.Count;

    void Purchase()
    {
        Open("Level30");
        // The idle player is there to close the target panel, which nothing else here would tap
        // away.
        PlayUntil(() => Clock.GameTime > 5, new IdlePlayer());
        Press("Shop");
        Shoot("shop", afterSeconds: 0.5);
        Press("Buy");
        Shoot("purchase", afterSeconds: 0.5);
    }

    void DragsAndLoss()
    {
        Open("Level30");
        // Both must hold at once, for the pictures below need a free table that fits the group and
        // a taken one that does not accept it.
        PlayUntil(
            () => new Glance() is var floor && Seating.Best(floor) is { Group.Patience: < 0.97f }
                && floor.Tables.Exists(table => table.State == TableStateConstant.WAIT_FOR_FOOD),
            new NovicePlayer());
        // No frame has passed since the condition held, so Best and First are sure to find
        // something.
        var glance = new Glance();
        var seating = Seating.Best(glance)!;
        Touches.Press(seating.Group.GrabPoint);

        // A little to one side, so that the cloth shows.
        var aside = new Vector2(-0.04f, 0.06f) * size.Y;
        Touches.Move(seating.Table.DropPoint + aside);
        // The group stays held through both pictures, since Shoot steps the game without a player
        // that could touch the screen.
        Shoot("drag-fits", afterSeconds: 0.1);
        var taken = glance.Tables.First(table => table.State == TableStateConstant.WAIT_FOR_FOOD).DropPoint + aside;
        Touches.Move(taken);
        Shoot("drag-refused", afterSeconds: 0.1);
        Touches.Release(taken);

        var hearts = PlayerHealthManager.GetInstance();
        // Nobody plays from here on, so the guests' patience is left to run out.
        PlayUntil(() => hearts.Health < hearts.MaxHealth);
        Shoot("angry", afterSeconds: 0.6);
        PlayUntil(() => Headless.Ending == Ending.Lost);
        Shoot("game-over", afterSeconds: 0.5);
    }

    void Open(string scene) =>
        _game = new Runtime(SceneList.All, new HostSettings(Seed: 3, null, size, TextWriter.Null), scene);

    static void Press(string button)
    {
        var at = Buttons.Find(button) ?? throw new InvalidOperationException($"No \"{button}\" button is showing.");
        Touches.Press(at);
        Touches.Release(at);
    }

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no frame. The time
    /// limit applies to the clock's reading, not to each call.
    /// </summary>
    void PlayUntil(Func<bool> isReached, Player? player = null)
    {
        while (!isReached())
        {
            if (Clock.UnscaledTime > GivesUpAfterSeconds)
                throw new InvalidOperationException($"The next sight never came in {_game.Scene.Name}.");
            player?.Step();
            _game.Step(Headless.Frame);
        }
    }

    void Shoot(string name, double afterSeconds)
    {
        // With afterSeconds at 0 no frame is stepped, and the picture shows the present one.
        var end = Clock.UnscaledTime + afterSeconds;
        PlayUntil(() => Clock.UnscaledTime >= end);
        // The counter rises before it is used, so the first file starts with 01 and the last
        // number equals the total that Run prints.
        var path = Path.Combine(folder, $"{++_taken:00}-{name}.png");
        _camera.Save(_game, path);
        Console.WriteLine(path);
    }
}
