namespace LumoBistro.Game;

/// <summary>The furniture shop's offer and its panel, behind which the level is paused.</summary>
public sealed class ShopSystemManager : SingletonBase<ShopSystemManager>
{
    public SceneObject shopUIPanel = null!;
    public ScrollList tidalScroller = null!;
    public Template shopItemCellPrefab = null!;

    List<ShopItem> _shopItems = [];
    bool _hasOpened;

    /// <summary>The panel stands still at full size. Only then does it sell or close, and only once.</summary>
    public bool IsOpen => _hasOpened && shopUIPanel.IsSwitchedOn;

    public IReadOnlyList<ShopItem> GetCurrentShopItems() => _shopItems;

    public void ShowShop()
    {
        if (!GameStateManager.GetInstance().TryShowPanel(shopUIPanel)) return;
        _ = GenerateRowsAtEndOfFrame();
        GlideTools.GrowIn(shopUIPanel, GameStateManager.PanelSeconds).OnComplete(() =>
        {
            _hasOpened = true;
            GameStateManager.GetInstance().PauseGame(isShowPauseMenu: false);
        });
    }

    public void CloseShop()
    {
        if (!IsOpen) return;
        _hasOpened = false;
        GameStateManager.GetInstance().ResumeGameWithOutPanel();
        shopUIPanel.Transform.ScaleTo(Vector2.Zero, GameStateManager.PanelSeconds).OnComplete(() =>
        {
            shopUIPanel.SetActive(false);
            tidalScroller.Clear();
        });
    }

    // Pieces owned from the start are listed too, as they count towards the next one's price.
    protected override void Start() => _shopItems =
    [
        .. Scene.Active.FindAllIncludingInactive<BuyAble>()
            .GroupBy(piece => piece.GetItemType())
            .Select(pieces => new ShopItem([.. pieces])),
    ];

    async Flow GenerateRowsAtEndOfFrame()
    {
        await Delay.EndOfFrame();
        tidalScroller.Generate(shopItemCellPrefab, _shopItems.Count, (index, cell) => cell.Fill(index));
    }
}
