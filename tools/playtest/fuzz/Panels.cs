/*
 * Gathers the watches on the panels of the level that is active at construction, so a new level
 * needs a new instance, and NoteFrame has to run once a frame for them to tell opening from
 * closing.
 */
namespace LumoBistro.Playtest;

/// <summary>The panels of the active level that grow out of the middle of the screen.</summary>
sealed class Panels
{
    readonly PanelWatch[] _all;

    /// <summary>
    /// Property initialisers run before this body, so the array holds the same watches that the
    /// properties hand out.
    /// </summary>
    public Panels() => _all = [Pause, Shop, GameOver, Completion];

    public PanelWatch Pause { get; } = new(GameStateManager.GetInstance().PauseGameUI);
    public PanelWatch Shop { get; } = new(Scene.Active.Find<ShopSystemManager>()?.shopUIPanel);
    public PanelWatch GameOver { get; } = new(GameStateManager.GetInstance().GameOverUI);
    public PanelWatch Completion { get; } = new(GameStateManager.GetInstance().gameCompleteUI);

    public int ShownCount => _all.Count(panel => panel.IsShown);
    public bool IsOneMoving => _all.Any(panel => panel.IsMoving);
    public bool IsOneAtRest => _all.Any(panel => panel.IsShown && !panel.IsMoving);

    public void NoteFrame()
    {
        foreach (var panel in _all) panel.NoteFrame();
    }
}
