/*
 * Follows one press from start to end. PressUi picks a button, a list or both, FollowPress then
 * turns movement into scrolling or the release into a click, and TapWorld serves presses meant for
 * the world. The pressed button and held list are shared by these steps, so PressUi must come
 * before FollowPress. Hover keeps its own button apart from them.
 */
namespace LumoBistro.Engine;

/// <summary>Decides what a press is for: a button, a list to drag, or the frontmost collider in the world.</summary>
sealed class PointerRouter(Scene scene)
{
    /// <summary>How far, in UI units, a press on a list may wander and still be a click.</summary>
    const float ClickSlack = 14;

    Button? _pressed;
    Button? _hovered;
    ScrollList? _list;
    float _listHeldAt;
    bool _isScrolling;

    /// <summary>Offers a new press to the UI, and tells whether the UI took it.</summary>
    public bool PressUi(Vector2 screenPoint)
    {
        var target = UiAt(screenPoint);
        _pressed = target is Button { IsInteractable: true } button ? button : null;
        _pressed?.Press();
        // A button inside a list sets both fields, so the same press can still become a click or a
        // drag.
        _list = target?.Object.FindUpwards<ScrollList>() is { CanScroll: true } list ? list : null;
        (_listHeldAt, _isScrolling) = (UiRoot.FromScreen(screenPoint).Y, false);
        // True even for a button that is not interactable, so it still blocks what lies behind it.
        return target is not null;
    }

    public void FollowPress(Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved) DragList(UiRoot.FromScreen(touch.Position).Y);
        if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled)) return;

        // Kept in a local because letting go clears the field. The button is released before its
        // click runs, and a cancelled touch or a release elsewhere gives no click.
        var button = _pressed;
        LetGoOfButton();
        _list = null;
        if (touch.Phase == TouchPhase.Ended && button is not null && UiAt(touch.Position) == button) button.Click();
    }

    public void TapWorld(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera) return;
        var point = camera.ScreenToWorld(screenPoint);
        if (BoxCollider.Frontmost(collider => collider.Bounds.Contains(point)) is not { } hit) return;
        for (var i = 0; i < hit.Object.Components.Count; i++)
            if (hit.Object.Components[i].IsRunning) hit.Object.Components[i].Tap();
    }

    public void Scroll(Vector2 screenPoint, float notches) =>
        UiAt(screenPoint)?.Object.FindUpwards<ScrollList>()?.TurnWheel(notches);

    public void Hover(Vector2? screenPoint)
    {
        // The old button is cleared first, so staying on the same one ends with it set.
        _hovered?.IsHovered = false;
        _hovered = screenPoint is { } point ? UiAt(point) as Button : null;
        _hovered?.IsHovered = true;
    }

    void DragList(float y)
    {
        // With the press at 100, a move to 110 does nothing, but 115 passes the slack and scrolls
        // by the full 15. From then on each move scrolls by its own difference, however small.
        if (_list is null || (!_isScrolling && Math.Abs(y - _listHeldAt) < ClickSlack)) return;
        _isScrolling = true;
        // Once a drag starts the button is dropped, so lifting the finger over it does not click.
        LetGoOfButton();
        _list.ScrollBy(y - _listHeldAt);
        _listHeldAt = y;
    }

    void LetGoOfButton()
    {
        _pressed?.Release();
        _pressed = null;
    }

    PressTarget? UiAt(Vector2 screenPoint) =>
        scene.Find<UiRoot>() is { } root ? FrontmostAt(root.Object, UiRoot.FromScreen(screenPoint)) : null;

    static PressTarget? FrontmostAt(SceneObject node, Vector2 point)
    {
        if (!node.IsActive) return null;
        var target = node.Find<PressTarget>();
        var isInside = target is not null && target.Covers(point);
        // A list hides its children outside its area, so a row scrolled out of view cannot be
        // pressed.
        if (target is ScrollList && !isInside) return null;

        // Runs backwards because later children are drawn in front, and tries children before the
        // node itself for the same reason.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (FrontmostAt(node.Children[i], point) is { } inFront) return inFront;
        return isInside ? target : null;
    }
}
