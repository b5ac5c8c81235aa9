namespace LumoBistro.Engine;

/// <summary>Cells in one or more columns, clipped to the object's rectangle and scrolled by drag or wheel.</summary>
/// <param name="pitch">From one cell's centre to the next, across and down.</param>
public sealed class ScrollList(int columns, Vector2 pitch) : PressTarget
{
    readonly List<SceneObject> _cells = [];
    float _scrolled;

    /// <summary>Slides along its parent to show how far the list is scrolled; hidden when all of it fits.</summary>
    public AnchoredRect? Thumb { get; init; }

    internal bool CanScroll => ContentHeight > ViewHeight;

    float ViewHeight => Object.Get<AnchoredRect>().Area.Size.Y;
    float ContentHeight => (_cells.Count + columns - 1) / columns * pitch.Y;

    /// <summary>Makes the cells and reports each one. Does nothing while the list still holds cells.</summary>
    public void Generate(Template cellTemplate, int count, Action<int, ListCell> onGenerate)
    {
        if (_cells.Count > 0) return;
        for (var i = 0; i < count; i++) _cells.Add(cellTemplate.CreateUnder(Object));
        ScrollBy(0);
        for (var i = 0; i < count; i++) onGenerate(i, _cells[i].Get<ListCell>());
    }

    public void Clear()
    {
        foreach (var cell in _cells) cell.Destroy();
        _cells.Clear();
        ScrollBy(0);
    }

    internal void TurnWheel(float notches) => ScrollBy(-notches * pitch.Y / 2);

    internal void ScrollBy(float distance)
    {
        var range = Math.Max(0, ContentHeight - ViewHeight);
        _scrolled = Math.Clamp(_scrolled + distance, 0, range);
        var first = new Vector2((1 - columns) * pitch.X / 2, (ViewHeight - pitch.Y) / 2 + _scrolled);
        for (var i = 0; i < _cells.Count; i++)
            _cells[i].Transform.LocalPosition = first + new Vector2(i % columns, -(i / columns)) * pitch;

        Thumb?.Object.SetActive(CanScroll);
        if (Thumb is null || !CanScroll) return;
        var shown = ViewHeight / ContentHeight;
        Thumb.Stretch = new Vector2(0, shown);
        Thumb.Anchor = new Vector2(0, (1 - shown) * (1 - 2 * _scrolled / range));
    }
}
