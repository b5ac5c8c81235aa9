using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>Makes the engine's one touch from the left mouse button or a finger, whichever came down first.</summary>
public sealed class PointerInput
{
    /// <summary>Stands for the mouse among the fingers. SDL gives no finger this id.</summary>
    const SDL_FingerID Mouse = 0;

    /// <summary>Off the screen, so that nothing stays lit as if the pointer were over it.</summary>
    static readonly Vector2 Nowhere = new(-10_000);

    SDL_FingerID? _holder;

    /// <param name="density">Window pixels to one of the points in which SDL reports the mouse.</param>
    public void Handle(in SDL_Event e, Letterbox box, float density)
    {
        Vector2 AtMouse(float x, float y) => box.ToScreen(new Vector2(x, y) * density);
        Vector2 AtFinger(in SDL_TouchFingerEvent f) => box.ToScreen(new Vector2(f.x, f.y) * box.WindowSize);

        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(Mouse, AtMouse(e.button.x, e.button.y), box);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press(e.tfinger.fingerID, AtFinger(e.tfinger), box);
                break;
            case SDL_EVENT_MOUSE_MOTION when _holder is null or Mouse:
                Touches.Move(AtMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_FINGER_MOTION when _holder == e.tfinger.fingerID:
                Touches.Move(AtFinger(e.tfinger));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && _holder == Mouse:
                _holder = null;
                Touches.Release(AtMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_FINGER_UP when _holder == e.tfinger.fingerID:
                _holder = null;
                Touches.Release(AtFinger(e.tfinger));
                Touches.Move(Nowhere);
                break;
            case SDL_EVENT_FINGER_CANCELED when _holder == e.tfinger.fingerID:
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED when _holder is not null:
                _holder = null;
                Touches.Cancel();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when _holder is null:
                Touches.Move(Nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Touches.Scroll(AtMouse(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
        }
    }

    void Press(SDL_FingerID by, Vector2 at, Letterbox box)
    {
        // A press on the bars must not reach what lies out of sight beyond the screen's edge.
        if (_holder is not null || !new Rect(Vector2.Zero, box.ScreenSize).Contains(at))
            return;
        _holder = by;
        Touches.Press(at);
    }
}
