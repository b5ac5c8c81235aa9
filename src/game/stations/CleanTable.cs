/*
 * When the waiter stops within reach, his used plates go to the wash and the hint is hidden.
 */
namespace LumoBistro.Game;

/// <summary>The sink, which takes used plates.</summary>
public sealed class CleanTable : BuildingBase
{
    public FeedbackPlayer? dropFeedbacks;
    public required SceneObject clickHand;

    public void ShowClickHand() => CommonTools.SetHint(clickHand, isShown: true);

    public void HideClickHand() => CommonTools.SetHint(clickHand, isShown: false);

    protected override void PlayerDoWhenReached()
    {
        // Stops at other stations are heard here too, and must not empty his hands.
        if (!IsPlayerInReach) return;
        _dealWithItems.DropToWashes();
        HideClickHand();
        dropFeedbacks?.PlayAfresh();
    }
}
