namespace LumoBistro.Game;

/// <summary>Puts its item on the menu and hands it out for free: one a visit, or two after a double tap.</summary>
public abstract class SelfServiceStation : DoubleTapStation
{
    public int dishIdNotMadeByKitchen;
    public FeedbackPlayer? rightSoundFeedbacks;

    protected abstract Template Item { get; }

    protected override void Start()
    {
        base.Start();
        LevelManager.GetInstance().AddDishNotMadeByKitchen(dishIdNotMadeByKitchen);
    }

    protected override void PlayerDoWhenReached()
    {
        if (!IsPlayerInReach) return;
        if (HandOut(Item) is not null) rightSoundFeedbacks?.PlayAfresh();
        if (_isMouseDoubleClicked) HandOut(Item);
    }
}
