/*
 * Checks the level files by loading them through LevelFile.Load. The campaign's thirty files and
 * the endless one must load and keep to the rules on goals, steps and patience, the last of which
 * ShareOfPatienceCut measures in a running TestBistro. The refusal tests change some fields of
 * GoodLevel, save the result as a temporary asset and expect a message that names the field or the
 * piece at fault.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LumoBistro.Game;

namespace LumoBistro.Tests;

public class LevelFileTests
{
    /// <summary>
    /// Must pass the check as it stands, or its own error could hide the one a test expects. The
    /// tests below also rely on its values: the money of 100, the scorePerStep of 0, and the places
    /// and order of the four pieces.
    /// </summary>
    const string GoodLevel = """
        {
          "idea": "", "room": "Morning", "target": "Money", "targetAmount": 500, "description": "Earn 500 coins",
          "hearts": 3, "money": 100, "arrivals": "Infinite", "waves": 0, "firstArrival": 2, "arrivalInterval": 20,
          "waitingSpots": 3, "standingPatience": 60, "seatedPatience": 60, "eatingTime": 8, "cookTime": 4,
          "scorePerStep": 0, "forSale": [], "atSteps": [],
          "floor": [
            { "kind": "TableWithFour", "x": 0, "y": 0 },
            { "kind": "Kitchen", "x": 0, "y": 2.15 },
            { "kind": "Sink", "x": 3, "y": 2.15 },
            { "kind": "Trash", "x": 5, "y": 2.15 }
          ]
        }
        """;

    static readonly string[] CampaignFiles = [.. Enumerable.Range(1, 30).Select(LevelFile.NameOf)];

    public static TheoryData<string> Campaign => [.. CampaignFiles];

    [Theory, MemberData(nameof(Campaign))]
    public void Every_level_passes_the_check_and_describes_its_real_goal(string name)
    {
        var plan = LevelFile.Load(name);
        // With Normal arrivals the goal is the number of waves, otherwise the target amount.
        var goal = plan.Arrivals == CustomerSpawnType.Normal ? plan.Waves : plan.TargetAmount;
        var unit = plan.Target switch
        {
            LevelTargetType.Score => "points",
            LevelTargetType.Money => "coins",
            _ => "groups",
        };
        // The leading space keeps a longer number from passing: for a goal of 500, "Earn 1500
        // coins" does not contain " 500 coins".
        Assert.Contains($" {goal} {unit}", plan.Description);
    }

    [Fact]
    public void The_endless_level_passes_the_check_and_grows_at_all_six_steps() =>
        Assert.Equal(6, LevelFile.Load(LevelFile.Endless).AtSteps.Count);

    /// <summary>A step cuts the timeout under a running bar, the more so after a plant or a mat is bought.</summary>
    [Fact]
    public void No_difficulty_step_sends_guests_away_with_over_a_quarter_of_their_bar_left()
    {
        // A level whose ScorePerStep is 0 is left out; each other one gives six cuts, one for each
        // step.
        var cuts =
            from name in CampaignFiles.Append(LevelFile.Endless)
            let plan = LevelFile.Load(name)
            where plan.ScorePerStep > 0
            from step in Enumerable.Range(1, 6)
            select (name, step, Share: ShareOfPatienceCut(plan, step));
        Assert.All(cuts, cut => Assert.InRange(cut.Share, 0, 0.25));
    }

    /// <summary>
    /// The first text changes GoodLevel and the second is a part of the refusal. A row may lean on
    /// a field that it leaves alone: a targetAmount of 100 fails against the money of 100, and
    /// atSteps fails because scorePerStep is 0.
    /// </summary>
    [Theory]
    [InlineData("tips: 1", "tips: The JSON property 'tips' could not be mapped")]
    [InlineData("hearts: null", "missing required properties including: 'hearts'")]
    [InlineData("room: 'Attic'", "room: The JSON value could not be converted")]
    [InlineData("seatedPatience: 39", "seatedPatience: 39 is not between 40 and 300")]
    [InlineData("arrivalInterval: 2", "arrivalInterval: 2 is not between 5 and 120")]
    [InlineData("targetAmount: 100", "targetAmount: 100 is not above the 100 that the level starts with")]
    [InlineData("arrivals: 'Normal', waves: 5", "arrivals: must be Infinite")]
    [InlineData("target: 'FinishAllWaves'", "arrivals: must be Normal")]
    [InlineData("target: 'FinishAllWaves', arrivals: 'Normal'", "waves: 0 is not between 2 and 99")]
    [InlineData("target: 'NoHurt', arrivals: 'Normal', waves: 5", "hearts: a NoHurt level must have exactly one")]
    [InlineData("floor: []", "floor: a level must start with a TableWithFour")]
    [InlineData("floor: [null]", "a piece is null")]
    [InlineData("forSale: [{kind: 'Cola', x: 7, y: 0, price: 9}]", "forSale[0].kind: the shop does not sell a Cola")]
    [InlineData("forSale: [{kind: 'BushPot', x: 7, y: 0, price: 0}]", "forSale[0].price: 0 is not between 1 and")]
    [InlineData("atSteps: [{kind: 'Cola', x: 7, y: 0}]", "atSteps: no step is ever reached")]
    public void Bad_settings_are_refused_with_the_field_and_the_problem(string changes, string message) =>
        Assert.Contains(message, Refusal(changes));

    [Theory]
    [InlineData("Kitchen", 7, 3, "is off screen or under the HUD")]
    [InlineData("BushPot", -6, 0, "is on the waiting rug")]
    [InlineData("BushPot", -7, 2.5, "is in front of the door")]
    [InlineData("TableWithTwo", -6.5, -1, "is within drop reach of a waiting spot")]
    [InlineData("Cola", 3.2, 2.15, "is served from within reach of the Sink at (3, 2.15)")]
    [InlineData("Cola", 4, 2.15, "overlaps the Sink at (3, 2.15)")]
    [InlineData("TableWithTwo", 0, -3, "overlaps the TableWithFour at (0, 0)")]
    [InlineData("TableWithTwo", 0, -3.3, "overlaps the patience bar of the TableWithFour at (0, 0)")]
    [InlineData("Trash", 3, -4.6, "cannot be reached once all the furniture is in place")]
    public void A_badly_placed_piece_is_refused_by_name(string kind, double x, double y, string problem)
    {
        // A scorePerStep above 0 is needed here, as otherwise atSteps would be refused as never
        // reached, whatever the place of the piece.
        var message = Refusal($"scorePerStep: 500, atSteps: [{{kind: '{kind}', x: {x}, y: {y}}}]");
        Assert.Contains("atSteps[0]: ", message);
        Assert.EndsWith($"the {kind} at ({x}, {y}) {problem}", message);
    }

    /// <summary>
    /// The blame falls on the table that gets cut off, floor[0], and not on the kitchen for sale
    /// that blocks it.
    /// </summary>
    [Fact]
    public void A_purchase_may_not_block_a_station_that_was_there_before() =>
        Assert.EndsWith(
            "floor[0]: the TableWithFour at (0, 0) cannot be reached once all the furniture is in place",
            Refusal("forSale: [{kind: 'Kitchen', x: -2.4, y: -0.8, price: 100}]"));

    /// <summary>
    /// The whole floor is written out, because Refusal replaces a field as a whole. The Trash stays
    /// fourth, hence floor[3].
    /// </summary>
    [Theory]
    [InlineData(-5, 1, "stands where the waiter starts"), InlineData(3, -4.6, "cannot be reached at the start")]
    public void The_opening_floor_must_leave_the_waiter_room_to_stand_and_to_work(double x, double y, string problem) =>
        Assert.EndsWith($"floor[3]: the Trash at ({x}, {y}) {problem}", Refusal($$"""
            floor: [{kind: 'TableWithFour', x: 0, y: 0}, {kind: 'Kitchen', x: 0, y: 2.15},
                {kind: 'Sink', x: 3, y: 2.15}, {kind: 'Trash', x: {{x}}, y: {{y}} }]
            """));

    /// <summary>
    /// Gives the share of patience that one step takes away, by the worse of the two timeouts. If
    /// one falls from 60 to 48 and the other from 60 to 54, the ratios are 0.8 and 0.9, and the
    /// result is 0.2.
    /// </summary>
    static float ShareOfPatienceCut(LevelPlan plan, int step)
    {
        using var bistro = TestBistro.Load(plan);
        var level = bistro.Level;
        // Reaches the step before the one measured: for step 3 the score is added twice here, and
        // a third time once the old timeouts are read.
        for (var earlier = 1; earlier < step; earlier++) level.AddScore(plan.ScorePerStep);
        foreach (var piece in bistro.Scene.FindAllIncludingInactive<BuyAble>())
        {
            // Inactive pieces are switched on and bought too, so that the effect of each purchase
            // counts.
            piece.Object.SetActive(true);
            piece.AfterBuy(currentNum: 1);
        }
        // Has to be read before the next AddScore, which changes both.
        var (seated, standing) = (level.GetCustomerWaitTimeSit(), level.GetCustomerStandWaitTime());
        level.AddScore(plan.ScorePerStep);
        return 1 - Math.Min(level.GetCustomerWaitTimeSit() / seated, level.GetCustomerStandWaitTime() / standing);
    }

    /// <summary>Loads the good level with some fields replaced, or removed where the new value is null.</summary>
    /// <param name="changes">JSON fields, written with bare names and single quotes.</param>
    static string Refusal(string changes)
    {
        var level = JsonNode.Parse(GoodLevel)!.AsObject();
        // Turns {kind: 'Cola', x: 7} into {"kind": "Cola", "x": 7}. It works on the bare text, so
        // a value may contain neither an apostrophe nor a word followed by a colon.
        var json = Regex.Replace(changes, @"(\w+):", "'$1':").Replace('\'', '"');
        foreach (var (field, value) in JsonNode.Parse($"{{{json}}}")!.AsObject())
        {
            // Only a top-level null removes its field; the one in floor: [null] stays and reaches
            // the check.
            if (value is null) level.Remove(field);
            else level[field] = value.DeepClone();
        }

        // The name is the same for each call, which works because the tests do not run in
        // parallel; the file is deleted even if an assertion fails.
        using var file = new TempAsset("levels/bad.json", level.ToJsonString());
        var message = Assert.Throws<AssetException>(() => LevelFile.Load("bad")).Message;
        // Checked here for all refusals, so the callers look only at the rest of the message.
        Assert.StartsWith("assets/levels/bad.json: ", message);
        return message;
    }
}
