/*
 * Assembles the people of a level and the spots where groups wait. Waiter builds a complete scene
 * object at once, while guests are templates that each waiting spot's CustomerGroupSpawner
 * receives, to be built later. WaitingSpot also adds the state graph that takes its group from
 * appearing to sitting down or leaving.
 */
namespace LumoBistro.Content;

/// <summary>The waiter, the guests and the spots where they wait.</summary>
static class People
{
    /// <summary>Two in front and two behind, staggered so that every face shows.</summary>
    static readonly Vector2[] Places = [new(-0.44f, -0.3f), new(0.44f, -0.3f), new(0, 0.42f), new(0.86f, 0.42f)];

    /// <summary>
    /// One template for each look. All spots are handed this same array, so a change made through
    /// one would reach the others.
    /// </summary>
    static readonly Template[] Guests = [.. GuestLook.All.Select(look => new Template(() => Guest(look)))];

    public static Template SeatingHint { get; } = new(() =>
    {
        var hand = new SceneObject("TipsHand");
        hand.Show("effects/hint-hand", Layers.Hints);
        return hand;
    });

    public static SceneObject Waiter()
    {
        var waiter = new SceneObject("Waiter", FloorPlan.WaiterStart) { Tag = TagConstant.PLAYER }.Standing();
        var legs = waiter.Add(new LumoTrekker { Speed = FloorPlan.WaiterSpeed });
        // The order counts: hands 0 and 1 are the left ones, 2 and 3 the right ones, and the
        // animation asks for them by the same index. HandPositions therefore needs at least four
        // entries.
        var hands = Array.ConvertAll(WaiterAnimation.HandPositions, at => waiter.AddChild("Hand", at).Add(new Hand()));
        waiter.Add(new DealWithItems
        {
            leftHand1 = hands[0],
            leftHand2 = hands[1],
            rightHand1 = hands[2],
            rightHand2 = hands[3],
        });
        waiter.Show(null, Layers.Character);
        // Heading and hands are passed as functions, so the animation sees their present state and
        // not the one at assembly.
        var animator = waiter.Add(new Animator(new WaiterAnimation(() => legs.Heading, i => !hands[i].IsEmpty())));
        // The waiter starts at rest with nothing in hand, and the animator is told so here.
        animator.SetBool(LumoTrekker.IsStopped, true);
        animator.SetBool("HandsEmpty", true);
        return waiter;
    }

    public static SceneObject WaitingSpot(int number, Vector2 at)
    {
        var spot = new SceneObject("WaitingSpot", at);
        var spawner = spot.Add(new CustomerGroupSpawner
        {
            _progressBar = spot.AddPatienceBar<CustomerWaitProgressBar>(new Vector2(0, -1.08f)),
            spawnPositionTransforms = [.. Places.Select(place => spot.AddChild("Point", place).Transform)],
            customerPrefabs = Guests,
            customerAppearFeedback = spot.AddFeedback(Sounds.Arrive),
            customerAngryFeedback = spot.AddFeedback(Sounds.Angry, spot.Squash()),
            groupId = number,
        });
        spot.Add(Graphs.For(spawner));
        return spot;
    }

    static SceneObject Guest(GuestLook look)
    {
        var guest = new SceneObject(look.Name) { Layer = LayerConstant.CUSTOMER };

        // Unseen at first, so that a new guest fades in like one from the pool.
        guest.Show(null, Layers.Character).Alpha = 0;
        guest.Add(new Animator(new GuestAnimation(look)));
        // The box is 0.88 wide and 1.32 high, and reaches a little further above the guest's
        // origin than below it.
        guest.Add(new BoxCollider(new Rect(new(-0.44f, -0.62f), new(0.44f, 0.7f))));
        guest.Add(new Customer());
        guest.Add(new DragCustomerByGroup { touchRange = new Vector2(0.3f), minDistance = FloorPlan.DropReach });
        return guest;
    }
}
