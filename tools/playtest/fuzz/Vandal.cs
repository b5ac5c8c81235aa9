namespace LumoBistro.Playtest;

/// <summary>Does with the pointer and the window whatever a person, a cat or a bad touch screen might.</summary>
sealed class Vandal
{
    /// <summary>The buttons that open and close panels, each as often as it should be picked.</summary>
    static readonly string[] PanelButtons = ["Pause", "Pause", "Shop", "Shop", "Resume", "Close", "Buy"];

    readonly Runtime _game;
    readonly Random _random;
    readonly Coverage _coverage;

    /// <summary>Each prank, as many times over as it is likely.</summary>
    readonly (string Name, Action Begin)[] _pranks;

    /// <summary>The rest of the prank in progress, one part a frame.</summary>
    readonly Queue<Action> _pending = [];

    public Vandal(Runtime game, Random random, Coverage coverage)
    {
        (_game, _random, _coverage) = (game, random, coverage);
        (int Odds, string Name, Action Begin)[] pranks =
        [
            (10, "burst of buttons", PressButtons),
            (4, "scramble of panels", () => Scramble(oddsOfRestart: 0.02)),
            (4, "press anywhere", () => Click(Anywhere())),
            (6, "press on a station", () => Click(OnA<BuildingBase>())),
            (3, "flick", Flick),
            (2, "cancelled press", CancelPress),
            (2, "drag", () => Drop(Hold())),
            (2, "cancelled drag", CancelDrag),
            (3, "two drags at once", DragTwoGroups),
            (2, "pause during a drag", PauseDuringDrag),
            (2, "drag into a pause", DragIntoPause),
            (2, "wheel", () => Touches.Scroll(Screen.Size / 2, random.Next(-6, 7))),
            (1, "resize", Resize),
        ];
        _pranks = [.. pranks.SelectMany(prank => Enumerable.Repeat(($"Input: {prank.Name}", prank.Begin), prank.Odds))];
        foreach (var prank in _pranks) coverage.Expect(prank.Name);
    }

    public void Act(double pranksPerSecond)
    {
        if (_pending.TryDequeue(out var next))
        {
            next();
        }
        else if (Happens(pranksPerSecond))
        {
            var prank = Pick(_pranks);
            _coverage.Count(prank.Name);
            prank.Begin();
        }
    }

    /// <summary>Goes for the panels in the last moments of a level.</summary>
    public void Ambush()
    {
        if (_pending.Count == 0 && Happens(perSecond: 6)) Scramble(oddsOfRestart: 0.15);
    }

    public void LetGo()
    {
        _pending.Clear();
        Touches.Cancel();
    }

    /// <summary>Clicks the button of this name, if one is on the screen.</summary>
    public static void Press(string button)
    {
        if (Buttons.Find(button) is { } middle) Click(middle);
    }

    /// <summary>A few presses in quick succession, so that each falls into the animation of the one before.</summary>
    void PressButtons()
    {
        for (var presses = _random.Next(1, 4); presses > 0; presses--)
        {
            _pending.Enqueue(PressAButton);
            Wait(_random.Next(2, 16));
        }
    }

    void PressAButton()
    {
        var buttons = _game.Scene.FindAll<Button>().FindAll(Buttons.IsOnScreen);
        foreach (var shown in buttons) _coverage.Expect($"Double presses: {shown.Object.Name}");
        buttons.RemoveAll(IsSpared);
        if (buttons.Count == 0) return;

        var button = Pick(buttons);
        Click(Buttons.Middle(button));
        if (_random.Next(3) > 0) return;
        Click(Buttons.Middle(button));
        _coverage.Count($"Double presses: {button.Object.Name}");
    }

    /// <summary>A level that is walked out of at every chance is never seen to end.</summary>
    bool IsSpared(Button button) =>
        button.Object.Name is "Restart" or "Menu" && Headless.Ending == Ending.None && _random.Next(60) > 0;

    /// <summary>Like a burst of buttons, but faster, and on those alone that move a panel.</summary>
    void Scramble(double oddsOfRestart)
    {
        for (var presses = _random.Next(2, 6); presses > 0; presses--)
        {
            _pending.Enqueue(() =>
            {
                var shown = Array.FindAll(PanelButtons, name => Buttons.Find(name) is not null);
                Press(_random.NextDouble() < oddsOfRestart || shown.Length == 0 ? "Restart" : Pick(shown));
            });
            Wait(_random.Next(1, 7));
        }
    }

    void Flick()
    {
        Touches.Press(_random.Next(2) == 0 ? OnA<Customer>() : Anywhere());
        Touches.Release(_random.Next(2) == 0 ? OnA<Table>() : Anywhere());
    }

    void CancelPress()
    {
        Touches.Press(Buttons.Find(Pick(PanelButtons)) ?? OnA<BuildingBase>());
        Wait(_random.Next(10));
        _pending.Enqueue(Touches.Cancel);
    }

    void CancelDrag()
    {
        Hold();
        _pending.Enqueue(Touches.Cancel);
    }

    /// <summary>A cancelled drag is still on, so both groups follow the next one and are dropped together.</summary>
    void DragTwoGroups()
    {
        CancelDrag();
        Drop(Hold());
    }

    void PauseDuringDrag()
    {
        Hold();
        _pending.Enqueue(() => Press("Pause"));
        PressButtons();
    }

    /// <summary>Picked up while the pause panel is still growing, and dropped behind it.</summary>
    void DragIntoPause()
    {
        Press("Pause");
        var table = Hold();
        Wait(_random.Next(20));
        Drop(table);
    }

    /// <returns>The place, over some table, to which a group is carried.</returns>
    Vector2 Hold()
    {
        var table = OnA<Table>();
        _pending.Enqueue(() => Touches.Press(OnA<Customer>()));
        _pending.Enqueue(() => Touches.Move(Anywhere()));
        _pending.Enqueue(() => Touches.Move(table));
        Wait(_random.Next(1, 6));
        return table;
    }

    void Drop(Vector2 point) => _pending.Enqueue(() => Touches.Release(point));

    void Resize() => _game.WindowSize = new(_random.Next(320, 3841), _random.Next(180, 2161));

    void Wait(int frames)
    {
        for (; frames > 0; frames--) _pending.Enqueue(() => { });
    }

    static void Click(Vector2 point)
    {
        Touches.Press(point);
        Touches.Release(point);
    }

    bool Happens(double perSecond) => _random.NextDouble() < perSecond * Clock.UnscaledDeltaTime;

    T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>On the screen or a little beyond it, as a captured pointer can be.</summary>
    Vector2 Anywhere() =>
        Screen.Size * (new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f - new Vector2(0.05f));

    Vector2 OnA<T>() where T : Component
    {
        var boxes = _game.Scene.FindAll<T>().ConvertAll(target => target.Object.Get<BoxCollider>());
        boxes.RemoveAll(box => !box.IsOn);
        return boxes.Count == 0 ? Anywhere() : Camera.Main!.WorldToScreen(Pick(boxes).Bounds.Center);
    }
}
