/*
 * Builds the widget tree of the last-chest pick in code and returns the bound panel. Register
 * hands Create to the panel resources. Create makes the panel object first, so that its transform
 * can own the item view and the details component, then lays out the window and calls Bind last,
 * when all the widgets exist. The reward cells are not made here: Bind receives a factory that the
 * panel calls when it first opens.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Rookie;

/// <summary>Lays out the pick of the last chest: the items in a row, the details of the one selected, the coins missing and the confirm button.</summary>
public static class QKPRookieExchangeBuilder
{
    public const string RootName = nameof(QKPRookieExchange);

    /// <summary>
    /// The inner widths derive from this size: 860 - 60 = 800 for the reward row and 860 - 80 = 780
    /// for the details.
    /// </summary>
    private static readonly Vector2 _window = new(860f, 560f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPRookieExchange Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPRookieExchange>();
        var owner = panel.Transform;
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var title = window.AddLabel("Title", Localize.GetLocalizedString("event_newbie_final_reward"), 32f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 14f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        // Five cells of 120 with gaps of 24 take 696 of the 800 units; a sixth would need 840.
        var container = window.AddNode("Rewards", Anchor.Top, size: new Vector2(_window.X - 60f, 130f), position: new Vector2(0f, 76f));
        container.Layout = new LinearLayout(horizontal: true, 24f) { ChildAlignment = Alignment.Center };
        // Starts hidden under the window and moves into a cell on selection. At 136 against the
        // cell's 120 it shows 8 units on each side.
        var selected = window.AddImage("Selected", Anchor.Center, size: new Vector2(136f), color: new Color(1f, 0.85f, 0.3f, 0.9f));
        selected.Shape = SpriteShape.RoundedRect;
        // The frame sits inside a clickable cell, so it must not catch the pointer itself.
        selected.BlocksPointer = false;
        selected.Visible = false;
        var hint = window.AddLabel("Hint", Localize.GetLocalizedString("event_newbie_pick_hint"), 24f, Anchor.Top, size: new Vector2(700f, 120f), position: new Vector2(0f, 230f),
            alignment: Alignment.Center);
        // Overlaps the hint on purpose: the panel shows the one or the other, depending on whether
        // an item is selected.
        var detail = InventoryLook.Panel(window, "Detail", Anchor.Top, new Vector2(_window.X - 80f, 170f), new Vector2(0f, 222f));
        var item = QKItemViewBuilder.Create(detail, owner, "Item", 120f);
        item.View.Root.SetAnchor(Anchor.Left);
        item.View.Root.AnchoredPosition = new Vector2(24f, 0f);
        var name = detail.AddLabel("Title", "", 26f, Anchor.TopLeft, size: new Vector2(560f, 36f), position: new Vector2(170f, 12f), alignment: Alignment.Left);
        name.FontId = 1;
        var rare = detail.AddLabel("Rare", "", 20f, Anchor.TopLeft, size: new Vector2(560f, 28f), position: new Vector2(170f, 50f), alignment: Alignment.Left);
        rare.Color = new Color(1f, 0.85f, 0.3f, 1f);
        var description = detail.AddLabel("Description", "", 18f, Anchor.TopLeft, size: new Vector2(560f, 80f), position: new Vector2(170f, 80f), alignment: Alignment.TopLeft);
        description.BestFit = true;
        description.MinFontSize = 12f;
        var character = detail.AddLabel("CharacterRequire", "", 18f, Anchor.BottomLeft, size: new Vector2(560f, 26f), position: new Vector2(170f, -8f), alignment: Alignment.Left);
        var info = new GameObject("ItemInfo", owner).AddComponent<QKPItemInfo2>();
        // Bind hides the character label, so it needs no Visible line here.
        info.Bind(item, rare, description, name, character);
        detail.Visible = false;
        var remain = window.AddLabel("Remain", "", 22f, Anchor.Bottom, size: new Vector2(700f, 40f), position: new Vector2(0f, -110f), alignment: Alignment.Center);
        remain.RichText = true;
        var confirm = InventoryLook.Action(window, "Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(240f, 70f), new Vector2(0f, -30f), InventoryLook.Green);
        // Captured by the factory below, so it keeps counting between calls and the cells are
        // named Reward0, Reward1 and so on.
        var count = 0;
        // The record takes its widgets by position. Hint, detail, selected and container all fit
        // UiNode parameters, so swapping them would compile and only show at run time.
        panel.Bind(new RookieExchangeView(root, background, close, remain, hint, detail, selected, container, confirm, info),
            () => QKItemViewBuilder.Create(container, owner, "Reward" + (count++).ToString(CultureInfo.InvariantCulture), 120f), game);
        return panel;
    }
}
