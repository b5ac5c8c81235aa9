/*
 * Checks how SDL mouse and finger events become touches in the 1280x720 space of the game. Feel
 * hands the events to a PointerInput, then steps an empty runtime and collects what Touches.First
 * shows in each frame. The events all go in before the first step, so the frames after it also
 * show their order.
 */
using LumoBistro.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace LumoBistro.Tests;

public sealed class PointerInputTests : IDisposable
{
    static readonly Vector2 ScreenSize = new(1280, 720);

    readonly Runtime _runtime = new([new("Empty", _ => { })], new HostSettings(1, null, ScreenSize), "Empty");

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(1280, 720, 1, 320, 180)]
    [InlineData(2560, 1440, 2, 320, 180)] // a dense screen
    [InlineData(1000, 360, 1, 340, 90)] // bars at the sides
    [InlineData(1280, 1720, 2, 160, 340)] // bars above and below
    public void A_click_lands_on_what_is_drawn_under_it(int width, int height, float density, float x, float y)
    {
        // The point times the density gives window pixels, from which the bar is taken off and the
        // scale divided out. For 1000x360 the scale is 0.5 and each side bar is 180 wide, so 340
        // becomes (340 - 180) / 0.5 = 320.
        var touches = Feel(new(width, height), density,
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, x, y), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, x, y));

        Assert.Equal([new(TouchPhase.Began, new(320, 180)), new(TouchPhase.Ended, new(320, 180))], touches);
    }

    /// <summary>
    /// The left bar is 180 wide here, so x = 170 misses the picture, while 500 is inside it and
    /// only the button is wrong.
    /// </summary>
    [Fact]
    public void The_bars_and_the_right_button_take_no_press() => Assert.Empty(Feel(new(1000, 360), 1,
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 170, 90),
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 170, 90),
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 90, SDL3.SDL_BUTTON_RIGHT)));

    [Theory]
    [InlineData(SDL_EVENT_FINGER_UP, TouchPhase.Ended)]
    [InlineData(SDL_EVENT_FINGER_CANCELED, TouchPhase.Cancelled)]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, TouchPhase.Cancelled)]
    public void The_first_finger_keeps_the_touch_to_its_end(SDL_EventType ending, TouchPhase last)
    {
        // Finger places are fractions of the window, so 0.25 is (320, 180). Finger 2 and the mouse
        // must leave no trace while finger 1 is down.
        var touches = Feel(ScreenSize, 1,
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f),
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.9f),
            Finger(SDL_EVENT_FINGER_MOTION, 1, 0.5f),
            Finger(SDL_EVENT_FINGER_MOTION, 2, 0.8f),
            Finger(SDL_EVENT_FINGER_UP, 2, 0.8f),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 5, 5),
            Finger(ending, 1, 0.5f));

        Assert.Equal(
            [new(TouchPhase.Began, new(320, 180)), new(TouchPhase.Moved, new(640, 360)), new(last, new(640, 360))],
            touches);
    }

    List<Touch> Feel(Vector2 windowSize, float density, params SDL_Event[] events)
    {
        var pointer = new PointerInput();
        foreach (var e in events)
            pointer.Handle(e, new Letterbox(ScreenSize, windowSize), density);

        var touches = new List<Touch>();
        for (var frame = 0; frame < 10; frame++)
        {
            _runtime.Step(1 / 60.0);
            if (Touches.First is { } touch)
                touches.Add(touch);
        }
        return touches;
    }

    static SDL_Event Mouse(SDL_EventType type, float x, float y, int button = SDL3.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = type, button = (byte)button, x = x, y = y } };

    /// <summary>
    /// SDL_Event is a union that begins with the type, so this can also stand for the loss of
    /// window focus.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, int id, float along) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = along, y = along } };
}
