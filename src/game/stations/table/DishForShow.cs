/*
 * Remembers a dish id and a tick, which change separately as the slot is filled, served and
 * emptied for reuse.
 */
namespace LumoBistro.Game;

/// <summary>One slot of an order bubble: empty, showing a dish, or ticked.</summary>
public sealed class DishForShow : Component
{
    public const int NoDish = -1;

    SpriteRenderer _spriteRenderer = null!;
    bool _isShowed;
    int _thisDishId = NoDish;

    /// <summary>The dish has been served.</summary>
    public bool IsShowed() => _isShowed;

    public int GetCurrentDishId() => _thisDishId;

    /// <summary>
    /// Leaves the tick as it is, so a ticked slot needs SetEmptyDish first.
    /// </summary>
    public void ShowDish(int dishId)
    {
        _spriteRenderer.Sprite = LevelManager.GetInstance().GetDishSpriteById(dishId);
        _thisDishId = dishId;
    }

    /// <summary>
    /// The id stays, so a search for an unserved dish must check IsShowed as well.
    /// </summary>
    public void SetCorrectDish(Sprite rightSprite)
    {
        _spriteRenderer.Sprite = rightSprite;
        _isShowed = true;
    }

    public void SetEmptyDish()
    {
        _spriteRenderer.Sprite = null;
        _thisDishId = NoDish;
        _isShowed = false;
    }

    protected override void Wake() => _spriteRenderer = Object.Get<SpriteRenderer>();
}
