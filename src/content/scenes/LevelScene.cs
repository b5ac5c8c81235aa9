/*
 * Turns a level plan into a scene: room, furniture, waiter and waiting spots first, then the
 * managers, and last the UI. Results pass along in locals: AddPieces returns the switched-off
 * pieces that Settings hands to the level manager, and the level, state and shop managers go to
 * the HUD and panels that work with them. So the managers must exist before the UI is built.
 */
namespace LumoBistro.Content;

/// <summary>Builds the scene of any level from its plan.</summary>
public static class LevelScene
{
    public static void Build(Scene scene, LevelPlan plan)
    {
        scene.SortingLayers = Layers.BackToFront;
        AddRoom(scene, plan);
        var buildingsAtSteps = AddPieces(scene, plan);
        scene.Add(People.Waiter());
        // The spots come from the door downwards and are numbered from 1, so spot 1 is nearest the
        // door.
        foreach (var (index, at) in FloorPlan.WaitingSpots(plan.WaitingSpots).Index())
            scene.Add(People.WaitingSpot(index + 1, at));

        var level = AddManager<LevelManager>(scene);
        level.allDishesInformationSo = DishCatalogue.All;
        level.levelSettingsSo = Settings(plan, buildingsAtSteps);

        var state = AddManager<GameStateManager>(scene);
        state.closeBox = Art.Get("stations/sign-closed");

        var hearts = AddManager<PlayerHealthManager>(scene);
        // All three take the same number, so the level starts with full hearts.
        hearts.health = hearts.maxHealth = hearts.maxTotalHealth = plan.Hearts;
        hearts.takeDamageFeedbacks = hearts.Object.AddFeedback(Sounds.HeartLost);
        hearts.cameraShakeStrength = new Vector2(0.14f, 0.1f);

        AddManager<TableManager>(scene);
        AddManager<KitchenManager>(scene);
        AddManager<CustomerSpawnManager>(scene);
        if (CommonTools.IsTheFirstLevel()) AddManager<TipsManager>(scene).tipsHandPrefab = People.SeatingHint;
        var shop = AddManager<ShopSystemManager>(scene);

        // In drawing order: the overlay covers the HUD, and the panels lie over both.
        var ui = scene.AddUi();
        Hud.Add(ui, plan, level, state, shop);
        state.inGameDebug = DebugUi.AddToLevel(ui);
        LevelPanels.Add(ui, level, state);
        // The shop needs one row for each kind, not each offer: two offers of TableWithTwo and one
        // Kitchen make 2 rows.
        ShopPanel.Add(ui, level, shop, rows: plan.ForSale.DistinctBy(offer => offer.Kind).Count());
    }

    /// <summary>
    /// Each manager gets an object of its own, named after its type.
    /// </summary>
    static T AddManager<T>(Scene scene) where T : Component, new() => scene.Add(typeof(T).Name).Add(new T());

    static void AddRoom(Scene scene, LevelPlan plan)
    {
        var camera = scene.Add("Camera");
        camera.Add(new Camera());
        camera.Add(new ScreenSolutionManager());

        var room = scene.Add("Room");
        room.Show($"rooms/{Pieces.FileName(plan.Room)}/room", Layers.Backdrop);
        // FloorCheck tests reach on a grid from the same method, so a change to its measures
        // applies to both.
        room.Add(FloorPlan.NewGrid());

        var door = scene.Add("Door", FloorPlan.Door);
        door.Show("stations/door", Layers.Floor);
        door.AddChild(new SceneObject("Sign", new Vector2(0, 0.98f)) { Tag = TagConstant.OPEN_BOX })
            .Show("stations/sign-open", Layers.Floor);

        // Endless takes the last arm, and so would a new room until it gets its own music here.
        var music = plan.Room switch
        {
            Room.Morning => Sounds.MorningMusic,
            Room.Seaside => Sounds.SeasideMusic,
            Room.Evening => Sounds.EveningMusic,
            _ => Sounds.EndlessMusic,
        };
        scene.Add(new SceneObject("Music") { Tag = TagConstant.BGM }).Add(new FeedbackPlayer(new MusicFeedback(music)));
    }

    /// <returns>The pieces that the difficulty steps will switch on.</returns>
    static List<SceneObject> AddPieces(Scene scene, LevelPlan plan)
    {
        var pieces = new Pieces(plan);
        foreach (var piece in plan.Floor) scene.Add(Staffed(piece));
        // Offers skip Staffed, so a kitchen for sale does not get the hired chef that kitchens on
        // the floor and at steps have.
        foreach (var offer in plan.ForSale)
            scene.Add(Furniture.PutOnSale(pieces.Assemble(offer.Kind, offer.Position()), offer));
        // The list is filled at once, in the plan's order, so the pieces are in the scene before
        // the managers are added. Each is switched off before it is added.
        return [.. plan.AtSteps.Select(piece => scene.Add(Announced(piece).SwitchedOff()))];

        SceneObject Staffed(Piece piece)
        {
            var made = pieces.Assemble(piece.Kind, piece.Position());
            // Pieces without a KitchenTable give null here, and the assignment is skipped.
            made.Find<KitchenTable>()?._isHiredChef = true;
            return made;
        }

        SceneObject Announced(Piece piece)
        {
            var made = Staffed(piece);
            // Only pieces at steps announce themselves; those on the floor from the start have no
            // arrival feedback.
            made.Add(new FeedbackPlayer(Furniture.Arrival(made, piece.Kind)) { PlaysOnStart = true });
            return made;
        }
    }

    /// <summary>
    /// The room alone decides whether the level is infinite, whatever its target. Without offers
    /// the shop is closed, and buildingsAtSteps must keep the order of the plan's steps.
    /// </summary>
    static LevelSettings_SO Settings(LevelPlan plan, List<SceneObject> buildingsAtSteps) => new()
    {
        levelTarget = new LevelTarget(plan.Target, plan.TargetAmount, plan.Description),
        levelType = plan.Room == Room.Endless ? LevelType.Infinite : LevelType.Normal,
        customerSpawnSetting = new CustomerSpawnSetting(plan.Arrivals, plan.Waves, plan.FirstArrival),
        canBuyShopItems = plan.ForSale.Count > 0,
        difficultScore = plan.ScorePerStep,
        buildingsWhenScoreReached = buildingsAtSteps,
        customerWaitTimeStand = plan.StandingPatience,
        customerWaitTimeSit = plan.SeatedPatience,
        customerTimeEatingFood = plan.EatingTime,
        customerSpawnInterval = plan.ArrivalInterval,
        initMoney = plan.Money,
    };
}
