namespace LumoBistro.Game;

/// <summary>What the loading scene chooses from. Neither list may be empty.</summary>
public sealed record LoadingTips_SO(IReadOnlyList<string> loadingTexts, IReadOnlyList<string> loadingTips);
