namespace LumoBistro.Game;

/// <summary>The loading scene's tip, and its line that is typed over and over.</summary>
public sealed class LoadingTipsUI : Component
{
    public required Text tips;
    public required Text loadingText;
    public required LoadingTips_SO loadingTipsSo;
    public bool isShowTips = true;

    protected override void Enable()
    {
        tips.Object.SetActive(isShowTips);
        tips.Value = GetRandomText(loadingTipsSo.loadingTips);
        loadingText.TypeOut(GetRandomText(loadingTipsSo.loadingTexts), 1).Eased(Ease.InOutSine).Looped(Tween.Forever);
    }

    static string GetRandomText(IReadOnlyList<string> texts) => Dice.Pick(texts);
}
