/*
 * Remembers where the text stood at Start, so that each showing can put it back there after it has
 * risen and faded.
 */
namespace LumoBistro.Game;

/// <summary>For trying out the rising score text.</summary>
public sealed class TestGlideTxt : Component
{
    public required Text _socresTxt;

    Vector2 originalPos;

    public void ShowScore() => GlideTools.FadeAway(
        _socresTxt, _socresTxt.Transform.MoveYTo(2, 1), () => _socresTxt.Transform.Position = originalPos);

    protected override void Start()
    {
        originalPos = _socresTxt.Transform.Position;
        ShowScore();
    }
}
