/*
 * Builds the widgets of the shop's black-market tab in code and returns the component already
 * bound to them. The nodes go under the given layer while the component's object goes under the
 * given owner, so the tab lives in two trees joined only by Bind.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Inventory;

namespace Game.Ui.BlackMarket;

/// <summary>Lays out the shop's black-market tab: the refresh count, the next fee with the time to midnight, and the way to the shelf.</summary>
public static class QKBlackMarketBuilder
{
    public static QKBlackMarket Create(UiNode layer, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode("PanelBlackMarket", Anchor.Stretch);
        // A fresh component holds null labels until Bind at the end of this method, so nothing may
        // load it before then.
        var tab = new GameObject("PanelBlackMarket", owner).AddComponent<QKBlackMarket>();
        var box = InventoryLook.Panel(root, "Box", Anchor.Center, new Vector2(640f, 420f), Vector2.Zero);
        var title = InventoryLook.Text(box, "Title", 36f, Anchor.Top, new Vector2(560f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("black_market");
        var about = InventoryLook.Text(box, "About", 22f, Anchor.Top, new Vector2(560f, 90f), new Vector2(0f, 80f), Alignment.Center);
        about.Text = Localize.GetLocalizedString("bm_description");
        // This label, the fee and the remaining time stay blank here; QKBlackMarket.LoadItem fills
        // them.
        var times = InventoryLook.Text(box, "TimesRefresh", 26f, Anchor.Top, new Vector2(560f, 36f), new Vector2(0f, 180f), Alignment.Center);
        var fee = InventoryLook.Text(box, "FeeRefresh", 26f, Anchor.Top, new Vector2(560f, 36f), new Vector2(0f, 220f), Alignment.Center);
        var remain = InventoryLook.Text(box, "TimeRemain", 22f, Anchor.Top, new Vector2(560f, 32f), new Vector2(0f, 260f), Alignment.Center);
        var open = InventoryLook.Action(box, "Open", Localize.GetLocalizedString("bm_open_shelf"), Anchor.Bottom, new Vector2(260f, 64f), new Vector2(0f, -24f),
            InventoryLook.Accent);
        tab.Bind(root, times, fee, remain, open, game);
        return tab;
    }
}
