/*
 * Checks path finding and path following on a floor of 10 by 10 units centred on the origin. The
 * constructor sets up a stage with a PathGrid and a Walker standing at Start. Tests put furniture
 * down through Place, then question the grid directly or step frames until the walker's Arrivals
 * count goes up.
 */
namespace LumoBistro.Tests;

public sealed class PathTests : IDisposable
{
    static readonly Vector2 Start = new(-4, 0);
    static readonly Vector2 Goal = new(4, 0);

    readonly Stage _stage = new();
    readonly PathGrid _grid;
    readonly Walker _walker;

    public PathTests()
    {
        _grid = _stage.Scene.Add("floor").Add(new PathGrid(Rect.Around(Vector2.Zero, new(10, 10)), 0.25f, 0.2f));
        _walker = _stage.Scene.Add("walker", Start).Add(new Walker { Speed = 4 });
        _stage.Step();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_walk_round_a_table_is_nearly_as_short_as_a_taut_string()
    {
        Place(Rect.Around(Vector2.Zero, new(2, 4)));
        var corners = _grid.FindPath(Start, Goal);

        // The shortest way passes the table's upper corners, (-1, 2) and (1, 2), each pushed out
        // by 0.2: twice 3.56 for the slanted parts plus 2.4 along the top, about 9.52. A shorter
        // path would have cut a corner.
        var taut = 2 * Vector2.Distance(Start, new(-1.2f, 2.2f)) + 2.4f;
        Assert.InRange(corners.Prepend(Start).Zip(corners, Vector2.Distance).Sum(), taut, taut * 1.05);
        Assert.InRange(corners.Count, 3, 4);
    }

    [Fact]
    public void No_walk_through_a_cluttered_room_cuts_through_furniture()
    {
        // The fixed seed gives the same furniture and goals on each run.
        var random = new Random(7);
        Vector2 Anywhere() => new(random.NextSingle() * 9 - 4.5f, random.NextSingle() * 9 - 4.5f);
        var furniture = Enumerable.Range(0, 12).Select(_ => Rect.Around(Anywhere(), new(1.3f, 0.7f))).ToArray();
        Place(furniture);
        // Goals the grid cannot reach from Start are dropped, since the walker would never arrive
        // there. Each walk begins where the last one ended.
        var goals = Enumerable.Range(0, 60).Select(_ => Anywhere()).Where(p => _grid.Connects(Start, p)).ToList();

        // Guards against a pass that proves nothing because too few goals were left.
        Assert.True(goals.Count > 20);
        foreach (var goal in goals) Assert.DoesNotContain(Walk(goal), p => furniture.Any(piece => piece.Contains(p)));
    }

    [Fact]
    public void Arrival_fires_once_in_the_follower_s_frame_even_for_a_path_of_no_length()
    {
        _walker.WalkTo(Start);
        // Arrival must not fire inside WalkTo, even though the walker already stands on its
        // target.
        Assert.Equal(0, _walker.Arrivals);

        _stage.Step(5);
        Assert.Equal(1, _walker.Arrivals);
    }

    [Theory, InlineData(0, false), InlineData(-3, true), InlineData(4, true)]
    public void A_walker_still_arrives_when_furniture_lands_on_its_route_itself_or_its_goal(float x, bool walksOnIt)
    {
        _walker.WalkTo(Goal);
        // At speed 4 the walker covers about one unit and is near x = -3. The sofa is one unit
        // wide, so the three cases drop it on the route ahead, on the walker and on the goal.
        _stage.Run(seconds: 0.25);
        var sofa = Rect.Around(new(x, 0), new(1, 2));
        Place(sofa);

        var trail = FollowToArrival();

        Assert.Equal(Goal, trail[^1]);
        Assert.Equal(walksOnIt, trail.Any(sofa.Contains));
    }

    [Fact]
    public void A_wall_across_the_room_parts_it_until_it_is_switched_off_and_the_grid_rescanned()
    {
        Place(Rect.Around(Vector2.Zero, new(0.1f, 10)));
        _stage.Scene.Find<Obstacle>()!.Object.SetActive(false);
        // Switching the obstacle off leaves the grid as it was last scanned, so the wall still
        // counts until Rescan.
        Assert.False(_grid.Connects(Start, Goal));

        _grid.Rescan();
        Assert.True(_grid.Connects(Start, Goal));
    }

    /// <summary>
    /// The grid learns of new obstacles through Rescan, so one scan follows after the whole batch
    /// is added.
    /// </summary>
    void Place(params Rect[] footprints)
    {
        foreach (var footprint in footprints) _stage.Scene.Add("furniture").Add(new Obstacle(footprint));
        _grid.Rescan();
    }

    List<Vector2> Walk(Vector2 goal)
    {
        _walker.WalkTo(goal);
        return FollowToArrival();
    }

    List<Vector2> FollowToArrival()
    {
        List<Vector2> trail = [];
        // The position is recorded after each step, so the last entry is where the walker stood
        // when the arrival was counted. A thousand frames are about 15.6 seconds of play.
        for (var before = _walker.Arrivals; _walker.Arrivals == before; trail.Add(_walker.Transform.Position))
        {
            Assert.True(trail.Count < 1000, "The walker never arrived.");
            _stage.Step();
        }
        return trail;
    }

    sealed class Walker : PathFollower
    {
        public int Arrivals { get; private set; }

        protected override void OnTargetReached() => Arrivals++;
    }
}
