namespace LumoBistro.Playtest;

/// <summary>Does with the pointer and the window whatever a person, a cat or a bad touch screen might.</summary>
sealed class Vandal(Runtime game, Random random, Coverage coverage)
{
    static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    /// <summary>The rest of the prank in progress, one part a frame.</summary>
    readonly Queue<Action> _pending = [];

    public void Act(double pranksPerSecond)
    {
        if (_pending.TryDequeue(out var next)) next();
        else if (random.NextDouble() < pranksPerSecond * Clock.UnscaledDeltaTime) BeginPrank();
    }

    /// <summary>Goes for the panels in the last moments of a level.</summary>
    public void Ambush()
    {
        if (_pending.Count == 0 && random.NextDouble() < 2 * Clock.UnscaledDeltaTime) PressButtons();
    }

    public void LetGo()
    {
        _pending.Clear();
        Touches.Cancel();
    }

    void BeginPrank()
    {
        switch (random.Next(40))
        {
            case < 12: PressButtons(); break;
            case < 16: Click(Anywhere()); break;
            case < 22: Click(OnA<BuildingBase>()); break;
            case < 25: Flick(); break;
            case < 37: DragGroup(); break;
            case < 39: Touches.Scroll(Screen.Size / 2, random.Next(-6, 7)); break;
            default: Resize(); break;
        }
    }

    /// <summary>A few presses in quick succession, so that each falls into the animation of the one before.</summary>
    void PressButtons()
    {
        for (var presses = random.Next(1, 4); presses > 0; presses--)
        {
            _pending.Enqueue(PressAButton);
            Wait(random.Next(2, 16));
        }
    }

    void PressAButton()
    {
        var buttons = game.Scene.FindAll<Button>().FindAll(IsWorthPressing);
        if (buttons.Count == 0) return;
        var button = buttons[random.Next(buttons.Count)];
        Click(Buttons.Middle(button));
        if (random.Next(3) > 0) return;
        Click(Buttons.Middle(button));
        coverage.Count($"double press: {button.Object.Name}");
    }

    /// <summary>A level that is walked out of at every chance is never seen to end.</summary>
    bool IsWorthPressing(Button button) => Buttons.IsOnScreen(button) && button.Object.Name switch
    {
        "Quit" => false,
        "Restart" or "Menu" => Headless.Ending != Ending.None || random.Next(25) == 0,
        _ => true,
    };

    void Flick()
    {
        Touches.Press(random.Next(2) == 0 ? OnA<Customer>() : Anywhere());
        Touches.Release(random.Next(2) == 0 ? OnA<Table>() : Anywhere());
        coverage.Count("input: flick");
    }

    void DragGroup()
    {
        var table = OnA<Table>();
        Hold(table);
        switch (random.Next(5))
        {
            case 0:
                _pending.Enqueue(() => Touches.Release(table));
                break;
            case 1:
                _pending.Enqueue(Touches.Cancel);
                coverage.Count("input: cancelled drag");
                break;
            case 2:
                // The first drag is still on when a second one ends at the same table.
                _pending.Enqueue(Touches.Cancel);
                Hold(table);
                _pending.Enqueue(() => Touches.Release(table));
                coverage.Count("input: two drags at once");
                break;
            case 3:
                _pending.Enqueue(() => Click(Buttons.Find("Pause") ?? Anywhere()));
                PressButtons();
                coverage.Count("input: pause pressed during a drag");
                break;
            default:
                // Picked up while the pause panel is still growing, and dropped behind it.
                Click(Buttons.Find("Pause") ?? Anywhere());
                Wait(random.Next(20));
                _pending.Enqueue(() => Touches.Release(table));
                coverage.Count("input: drag begun during a pause");
                break;
        }
    }

    void Hold(Vector2 over)
    {
        _pending.Enqueue(() => Touches.Press(OnA<Customer>()));
        _pending.Enqueue(() => Touches.Move(Anywhere()));
        _pending.Enqueue(() => Touches.Move(over));
        Wait(random.Next(1, 6));
    }

    void Resize()
    {
        game.WindowSize = WindowSizes[random.Next(WindowSizes.Length)];
        coverage.Count("input: resize");
    }

    void Wait(int frames)
    {
        for (; frames > 0; frames--) _pending.Enqueue(() => { });
    }

    static void Click(Vector2 point)
    {
        Touches.Press(point);
        Touches.Release(point);
    }

    /// <summary>On the screen or a little beyond it, as a captured pointer can be.</summary>
    Vector2 Anywhere() => Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    Vector2 OnA<T>() where T : Component
    {
        var targets = game.Scene.FindAll<T>().ConvertAll(target => target.Object.Get<BoxCollider>()).FindAll(box => box.IsOn);
        return targets.Count == 0
            ? Anywhere()
            : Camera.Main!.WorldToScreen(targets[random.Next(targets.Count)].Bounds.Center);
    }
}
