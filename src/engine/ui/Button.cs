namespace LumoBistro.Engine;

/// <summary>Clicks when pressed and released inside. It swells under the pointer and sinks while held.</summary>
public sealed class Button : PressTarget
{
    const float HoverScale = 1.05f;
    const float HeldScale = 0.94f;
    const float SettleRate = 25;

    Sprite? _usualFace;
    bool _isHeld;

    public Action? OnClick { get; set; }
    public FeedbackPlayer? PressFeedback { get; set; }

    /// <summary>Shown in the object's <see cref="Image"/> while the button is not interactable.</summary>
    public Sprite? DisabledFace { get; init; }

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (DisabledFace is null) return;
            var image = Object.Get<Image>();
            _usualFace ??= image.Sprite;
            image.Sprite = value ? _usualFace : DisabledFace;
        }
    } = true;

    internal bool IsHovered { get; set; }

    protected internal override void Frame()
    {
        var scale = _isHeld ? HeldScale : IsHovered && IsInteractable ? HoverScale : 1;
        var share = Math.Min(1, SettleRate * Clock.UnscaledDeltaTime);
        Transform.Squash = Vector2.Lerp(Transform.Squash, new Vector2(scale), share);
    }

    internal void Press()
    {
        _isHeld = true;
        PressFeedback?.Play();
    }

    internal void Release() => _isHeld = false;

    internal void Click()
    {
        if (IsInteractable) OnClick?.Invoke();
    }
}
