namespace LumoBistro.Game;

/// <summary>The contents of a list's cell, filled in whenever the list says which entry it stands for.</summary>
public abstract class FilledCell : Component
{
    ListCell _rCell = null!;

    public abstract void SetCellUI(int index);

    protected override void Wake() => _rCell = Object.Get<ListCell>();

    protected override void Enable() => _rCell.OnFill += SetCellUI;

    protected override void Disable() => _rCell.OnFill -= SetCellUI;
}
