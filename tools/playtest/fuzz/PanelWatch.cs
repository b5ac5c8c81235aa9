namespace LumoBistro.Playtest;

/// <summary>Tells from a panel's size whether it is opening, at rest or closing.</summary>
sealed class PanelWatch(SceneObject? panel)
{
    bool _hasOpened;

    public bool IsShown => panel is { IsActive: true };
    public bool IsMoving => IsShown && panel!.Transform.LocalScale != Vector2.One;
    public bool IsOpening => IsMoving && !_hasOpened;
    public bool IsClosing => IsMoving && _hasOpened;

    public void NoteFrame() => _hasOpened = IsShown && (_hasOpened || !IsMoving);
}
