namespace LumoBistro.Game;

/// <summary>Types a fixed line into its object's text.</summary>
public sealed class TextPerWord : Component
{
    Text loadingTxt = null!;

    protected override void Start()
    {
        loadingTxt = Object.Get<Text>();
        loadingTxt.TypeOut("没有问题", seconds: 5); // No problem.
    }
}
