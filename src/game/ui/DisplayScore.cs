/*
 * Rolls to the level manager's score on each OnScoreChanged while enabled; RollingCounter stops
 * the shown number at 999999.
 */
namespace LumoBistro.Game;

/// <summary>The HUD's score.</summary>
public sealed class DisplayScore : RollingCounter
{
    protected override int Value => LevelManager.GetInstance().GetScore();
    protected override bool HasSeparators => false;

    public void UpdateScoreUI() => Roll();

    protected override void Enable() => LevelManager.OnScoreChanged += UpdateScoreUI;

    protected override void Disable() => LevelManager.OnScoreChanged -= UpdateScoreUI;
}
