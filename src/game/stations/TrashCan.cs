/*
 * A visit within reach throws away food from the waiter's hands and charges the level's score by
 * the number thrown. If nothing was thrown, only the error sound plays and the score is left
 * alone.
 */
namespace LumoBistro.Game;

/// <summary>Takes the food that no table wants, for half of what serving it would have scored.</summary>
public sealed class TrashCan : BuildingBase
{
    public static readonly int Open = Animator.Hash("Open");

    public required Text scoreTxtMesh;
    public FeedbackPlayer? dropItemFeedbacks;
    public FeedbackPlayer? errorSoundFeedbacks;

    Animator _animator = null!;
    Vector2 _txtOriginalPos;

    protected override void Start()
    {
        base.Start();
        _animator = Object.Get<Animator>();
        // Kept so that each popup can be given the same starting place.
        _txtOriginalPos = scoreTxtMesh.Transform.LocalPosition;
    }

    protected override void PlayerDoWhenReached()
    {
        if (!IsPlayerInReach) return;
        var thrown = _dealWithItems.DropFoodsToTrash();
        if (thrown == 0)
        {
            errorSoundFeedbacks?.PlayAfresh();
            return;
        }
        _animator.SetTrigger(Open);
        dropItemFeedbacks?.PlayAfresh();
        // Integer division rounds down, so a common score of 15 would cost 7.
        var penalty = ScoreManager.GetCommonScore(thrown) / 2;
        LevelManager.GetInstance().DecreaseScore(penalty);
        GlideTools.ShowTxtMesh(scoreTxtMesh, _txtOriginalPos, $"-{penalty}");
    }
}
