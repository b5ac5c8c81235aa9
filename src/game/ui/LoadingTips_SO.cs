namespace LumoBistro.Game;

public sealed record LoadingTips_SO(IReadOnlyList<string> loadingTexts, IReadOnlyList<string> loadingTips);
