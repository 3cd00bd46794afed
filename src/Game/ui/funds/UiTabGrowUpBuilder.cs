/*
 * Builds the widgets of a fund tab under a UI parent and, separately, the game objects that carry
 * its behaviours under an owner transform. Create makes the panel, then one Row per reward in the
 * fund's order, then the buy button, and passes them all to UiTabGrowUp.Bind. Prices, the
 * description and reward contents stay unset here; the tab's Open fills them, so it has to be
 * called before the tab is of use.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Funds;

/// <summary>Lays out a level-up fund tab: the title and description, a row per reward level, and the buy button with its price.</summary>
public static class UiTabGrowUpBuilder
{
    /// <summary>
    /// The width holds two columns: 40 + 440 + 40 + 440 + 40 = 1000. Changing RowSize means
    /// changing this too.
    /// </summary>
    public static readonly Vector2 Size = new(1000f, 620f);
    public static readonly Vector2 RowSize = new(440f, 92f);

    public static UiTabGrowUp Create(UiNode parent, Transform owner, GrowUpData fund)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(fund);
        var name = fund.id == GrowUpFund.Normal ? "UiTabGrowUp" : "UiTabGrowUpSkip";
        var root = InventoryLook.Panel(parent, name, Anchor.Center, Size, Vector2.Zero);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(fund.id == GrowUpFund.Normal ? "growup_title" : "growup_skip_title"), 34f, Anchor.Top,
            size: new Vector2(700f, 48f), position: new Vector2(0f, 12f), alignment: Alignment.Center);
        title.FontId = 1;
        var description = InventoryLook.Text(root, "Description", 22f, Anchor.Top, new Vector2(900f, 34f), new Vector2(0f, 62f), Alignment.Center);
        var tab = new GameObject(name, owner).AddComponent<UiTabGrowUp>();
        var rows = new List<UiItemGrowUp>();
        for (var i = 0; i < fund.listRewardData.Count; i++)
        {
            var (column, line) = (i % 2, i / 2);
            rows.Add(Row(root, tab.Transform, i, new Vector2(40f + (column * (RowSize.X + 40f)), 110f + (line * (RowSize.Y + 12f)))));
        }
        var buy = InventoryLook.Action(root, "BuyButton", "", Anchor.Bottom, new Vector2(320f, 80f), new Vector2(0f, -24f), InventoryLook.Green);
        var buyNow = InventoryLook.Text(buy, "BuyNow", 24f, Anchor.Top, new Vector2(300f, 34f), new Vector2(0f, 6f), Alignment.Center);
        buyNow.Text = Localize.GetLocalizedString("buy_now");
        // The labels lie on top of the button, so they must let the pointer through or they would
        // take its clicks.
        buyNow.BlocksPointer = false;
        var price = InventoryLook.Text(buy, "Price", 26f, Anchor.Bottom, new Vector2(300f, 36f), new Vector2(0f, -6f), Alignment.Center);
        price.FontId = 1;
        price.BlocksPointer = false;
        // Covers the same area as the two labels above; ViewBuyButton shows either this one or
        // those two.
        var bought = InventoryLook.Text(buy, "Bought", 30f, Anchor.Stretch, new Vector2(300f, 80f), Vector2.Zero, Alignment.Center);
        bought.Text = Localize.GetLocalizedString("bought");
        bought.BlocksPointer = false;
        // Comes last because Bind copies the rows into the tab and hooks up the button, so both
        // must be complete.
        tab.Bind(fund, buy, price, description, buyNow, bought, rows);
        return tab;
    }

    /// <summary>
    /// The claim button and the tick share the right end of the row: the button spans 14 to 144
    /// units from the edge and the tick 50 to 110, so the tick sits in the middle of the button's
    /// place.
    /// </summary>
    private static UiItemGrowUp Row(UiNode parent, Transform owner, int index, Vector2 position)
    {
        var name = "Row" + index.ToString(CultureInfo.InvariantCulture);
        var root = parent.AddPanel(name, Anchor.TopLeft, size: RowSize, position: position, color: InventoryLook.Track);
        var level = InventoryLook.Text(root, "Level", 26f, Anchor.Left, new Vector2(140f, 40f), new Vector2(16f, 0f));
        level.FontId = 1;
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(root, owner, "Reward", scale: 0.6f);
        cell.View.Root.SetAnchor(Anchor.Center);
        cell.View.Root.AnchoredPosition = new Vector2(-10f, 0f);
        var claim = InventoryLook.Action(root, "ClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(130f, 56f), new Vector2(-14f, 0f),
            InventoryLook.Accent);
        var tick = root.AddLabel("Tick", "✔", 40f, Anchor.Right, size: new Vector2(60f, 56f), position: new Vector2(-50f, 0f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        var row = new GameObject(name, owner).AddComponent<UiItemGrowUp>();
        row.Bind(root, level, cell, claim, tick);
        return row;
    }
}
