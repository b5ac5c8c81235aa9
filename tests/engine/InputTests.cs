/*
 * Queues presses, moves and wheel turns through the static Touches and steps a stage to see which
 * touches, taps and clicks come of them. One phase is handed out per frame, so a gesture queued at
 * once takes several steps to play out. Stations and buttons write into one diary, which the tests
 * read through Answers. A press taken by the user interface does not appear in Touches.First, so
 * TouchesOver also tells what the room gets to see.
 */
namespace LumoBistro.Tests;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Middle = new(640, 360);
    static readonly Vector2 Outside = new(-50, 900);

    readonly Stage _stage = new();
    readonly List<string> _diary = [];
    readonly SceneObject _ui;

    public InputTests()
    {
        _stage.Scene.Add("camera").Add(new Camera());
        _ui = _stage.Scene.Add("ui").Add(new UiRoot()).Object;
    }

    IEnumerable<string> Answers => _diary.Where(entry => entry.EndsWith(".tap") || entry.EndsWith(".click"));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_whole_drag_inside_one_frame_arrives_in_order_with_its_last_place_as_a_move()
    {
        Touches.Press(Middle);
        Touches.Move(new(700, 400));
        Touches.Release(Outside);
        Touches.Press(Middle);
        Touches.Release(Middle);

        // The move to (700, 400) is not seen. The release came before a frame could show it, and
        // its own place arrives as the move ahead of the end.
        Assert.Equal(
            [
                new(TouchPhase.Began, Middle), new(TouchPhase.Moved, Outside), new(TouchPhase.Ended, Outside),
                new(TouchPhase.Began, Middle), new(TouchPhase.Ended, Middle),
            ],
            TouchesOver(frames: 8));
    }

    [Fact]
    public void A_press_whose_release_was_lost_is_cancelled_by_the_next()
    {
        Touches.Press(Middle);
        Touches.Press(Outside);

        // The cancel is slipped in ahead of the second press, which is still held in the fourth
        // frame and so reads Stationary.
        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Cancelled, TouchPhase.Began, TouchPhase.Stationary],
            TouchesOver(frames: 4).Select(touch => touch.Phase));
    }

    [Fact]
    public void A_press_held_through_a_scene_load_is_not_shown_to_the_new_scene()
    {
        Touches.Press(Middle);
        _stage.Step();
        // The old scene has seen the press begin. The new one gets neither the held touch nor its
        // release.
        SceneLoader.Load(0);
        Touches.Release(Outside);

        Assert.Empty(TouchesOver(frames: 4));
    }

    [Fact]
    public void One_press_taps_only_the_frontmost_collider_that_is_on()
    {
        // The highest order belongs to the collider that is off, and the front one is not added
        // last, so neither order nor time of adding alone gives the answer.
        AddStation("back", order: 1);
        AddStation("front", order: 2);
        AddStation("middle", order: 1);
        AddStation("off", order: 3).IsOn = false;

        Drag(Middle, Middle);

        Assert.Equal(["front.tap"], Answers);
    }

    [Theory, InlineData(true, 0, 1), InlineData(true, 300, 0), InlineData(false, 0, 0)]
    public void A_button_clicks_if_live_and_released_inside_and_always_hides_the_room(
        bool isLive, float strayed, int clicks)
    {
        AddStation("sink", order: 0);
        _ui.AddChild(NewButton("pause")).Get<Button>().IsInteractable = isLive;
        _stage.Step();

        Touches.Press(Middle);
        Touches.Release(Middle + new Vector2(strayed, 0));

        // This is empty even when the button is not live or the finger strays 300 away, since the
        // button still takes the press. These frames also give the click time to happen.
        Assert.Empty(TouchesOver(frames: 4));
        Assert.Equal(Enumerable.Repeat("pause.click", clicks), Answers);
    }

    [Fact]
    public void A_cancelled_touch_does_not_click_the_button_under_it()
    {
        _ui.AddChild(NewButton("pause"));
        Touches.Press(Middle);
        Touches.Cancel();
        _stage.Step(3);
        Assert.Empty(Answers);

        // The button must still work after the cancel.
        Drag(Middle, Middle);
        Assert.Equal(["pause.click"], Answers);
    }

    [Fact]
    public void A_panel_in_front_shields_the_buttons_behind_it()
    {
        _ui.AddChild(NewButton("shop"));
        // Added after the shop button, the shade lies in front of it, and its stretch covers the
        // whole parent. It needs no handler to take the press.
        var shade = _ui.AddChild("shade");
        shade.Add(new AnchoredRect { Stretch = Vector2.One });
        shade.Add(new PressTarget());
        Drag(Middle, Middle);
        Assert.Empty(Answers);

        shade.SetActive(false);
        Drag(Middle, Middle);
        Assert.Equal(["shop.click"], Answers);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_but_a_slight_wobble_still_clicks()
    {
        var cells = AddList(columns: 1, count: 10);
        var (third, second) = (PlaceOf(cells[2]), PlaceOf(cells[1]));

        Drag(third, second);
        Assert.Empty(Answers);
        // The list moved by one row of 100, so cell 2 now stands where cell 1 was, and the small
        // drag below clicks "2".
        Assert.Equal(second.Y, PlaceOf(cells[2]).Y, 0.01);

        Drag(second, second + new Vector2(2, 3));
        Assert.Equal(["2.click"], Answers);
    }

    [Fact]
    public void The_wheel_stops_at_both_ends_of_a_grid_and_clipped_cells_take_no_clicks()
    {
        var cells = AddList(columns: 2, count: 7);
        var (topLeft, bottomLeft) = (PlaceOf(cells[0]), PlaceOf(cells[4]));
        // Seven cells in two columns make four rows, 400 high in a view of 300. Cell 6 is clipped
        // and takes no click until the wheel has moved the list by 100, its whole range, which
        // puts it where cell 4 was.
        Drag(PlaceOf(cells[6]), PlaceOf(cells[6]));

        Touches.Scroll(Middle, -100);
        Drag(bottomLeft, bottomLeft);
        Touches.Scroll(Middle, 100);
        Drag(topLeft, topLeft);

        Assert.Equal(["6.click", "0.click"], Answers);
    }

    static Vector2 PlaceOf(ListCell cell) => cell.Object.Get<AnchoredRect>().ScreenBounds.Center;

    BoxCollider AddStation(string name, int order)
    {
        var station = _stage.Scene.Add(name);
        station.Add(new SpriteRenderer { SortingOrder = order });
        station.Add(new Probe(_diary));
        // This is a unit square at the origin, which the camera shows under Middle.
        return station.Add(new BoxCollider(Rect.Around(Vector2.Zero, Vector2.One)));
    }

    SceneObject NewButton(string name)
    {
        var button = new SceneObject(name);
        button.Add(new AnchoredRect { Size = new(100, 100) });
        button.Add(new Button { OnClick = () => _diary.Add($"{name}.click") });
        return button;
    }

    /// <summary>A list with room for three rows.</summary>
    List<ListCell> AddList(int columns, int count)
    {
        var view = _ui.AddChild("list");
        view.Add(new AnchoredRect { Size = new(300, 300) });
        var made = 0;
        List<ListCell> cells = [];
        // The counter numbers the buttons as the template builds them, so the names in the diary
        // match the indexes in cells.
        view.Add(new ScrollList(columns, new(100, 100))).Generate(
            new Template(() => NewButton($"{made++}").Add(new ListCell()).Object), count, (_, cell) => cells.Add(cell));
        return cells;
    }

    void Drag(Vector2 from, Vector2 to)
    {
        // One frame goes by first, so that a wheel turn queued before the drag has moved the list
        // when the press arrives.
        _stage.Step();
        Touches.Press(from);
        Touches.Release(to);
        _stage.Step(3);
    }

    List<Touch> TouchesOver(int frames)
    {
        List<Touch> seen = [];
        for (var i = 0; i < frames; i++)
        {
            _stage.Step();
            if (Touches.First is { } touch) seen.Add(touch);
        }
        return seen;
    }
}
