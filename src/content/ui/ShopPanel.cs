/*
 * Builds the shop's panel, switched off, with a close button, a purse and a scrolling list. Add
 * makes no rows itself: it uses their number only to set the height, and hands the shop manager
 * the panel, the list and the Row template. AssembleRow lays out one blank row and gives its
 * ShopItemCellUI the parts that differ from item to item.
 */
namespace LumoBistro.Content;

static class ShopPanel
{
    const float RowPitch = 132;

    /// <summary>A longer list shows half a row more, so that it is plain that it scrolls.</summary>
    const float MostRowsShown = 4.5f;

    /// <summary>
    /// One template serves every shop that is built, so a row must not hold anything that belongs
    /// to one level.
    /// </summary>
    static readonly Template Row = new(AssembleRow);

    public static void Add(SceneObject ui, LevelManager level, ShopSystemManager shop, int rows)
    {
        // Three rows give 396; eight are cut to 4.5 and give 594, with the rest reached by
        // scrolling.
        var listHeight = Math.Min(rows, MostRowsShown) * RowPitch;
        var panel = ui.AddPanel("ShopPanel", new Vector2(1160, listHeight + 230), "Furniture shop").SwitchedOff();

        // Low enough for the ribbon to clear the HUD.
        panel.Transform.LocalPosition = new Vector2(0, -40);
        panel.AddButton("Close", "ui/round-close", new Vector2(-26, -26), null, shop.CloseShop).Anchored(Ui.TopRight);

        // Measured from the panel's bottom edge. The well below ends 125 above that edge whatever
        // the number of rows, and the purse reaches up to 76 + 33 = 109, so the two stay apart.
        var purse = panel.AddImage("ui/pill", new Vector2(0, 76), new Vector2(220, 66)).Anchored(new Vector2(0, -1));
        Hud.AddCounter(purse.Object, "ui/coin").Object.Add(new LiveText<int>(level.GetMoney, money => $"{money:N0}"));

        var well = panel.AddImage("ui/well", new Vector2(0, 22), new Vector2(1076, listHeight + 24)).Object;
        var thumb = well.AddBox("Track", new Vector2(520, 0), new Vector2(16, listHeight - 8))
            .AddImage("ui/scroll-thumb", default, new Vector2(16, 0)).Object.Get<AnchoredRect>();
        shop.shopUIPanel = panel;
        shop.shopItemCellPrefab = Row;
        shop.tidalScroller = well.AddBox("List", default, new Vector2(1060, listHeight))
            .Add(new ScrollList(columns: 1, pitch: new Vector2(0, RowPitch)) { Thumb = thumb });
    }

    static SceneObject AssembleRow()
    {
        var row = new SceneObject("ShopRow");
        row.AddImage("ui/card", default, new Vector2(1016, 124));
        row.AddImage("ui/coin", new Vector2(222, 3), new Vector2(42));

        // The button covers this for as long as there is one to buy.
        row.AddLabel("Sold out", new Vector2(418, 3), 146, Ui.SmallText);
        row.Add(new ListCell());
        // The initializer adds children in the order written, so the button comes after the "Sold
        // out" label that it has to cover.
        row.Add(new ShopItemCellUI
        {
            itemIconSprite = row.AddBox("Icon", new Vector2(-425, 3), new Vector2(120, 108)).Add(new Image()),
            itemNameText = row.AddLabel("", new Vector2(-80, 27), 530, Ui.BodyText, alignment: TextAlignment.Left),
            itemInfoText = row.AddLabel("", new Vector2(-80, -19), 530, Ui.SmallText, alignment: TextAlignment.Left),
            _currentPriceText = row.AddLabel("", new Vector2(300, 3), 100, Ui.BodyText, alignment: TextAlignment.Left),
            buyItemButton = row.AddButton("Buy", "green", null, "Buy", new(418, 2), new(146, 88), onClick: null),
        });
        return row;
    }
}
