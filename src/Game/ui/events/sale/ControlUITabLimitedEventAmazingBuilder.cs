/*
 * Creates the widgets and components of the tab and joins them. The layout nodes hang under the
 * parent node, while the tab component hangs under the owner transform and the cell components
 * under the tab. Each cell is bound as soon as its widgets exist, and the tab is bound last, once
 * its list of cells is full. Register hands Create to the hub's tab registry under the event's
 * type.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>Lays out the amazing tab: the title and score, the rules button, and six reward cells in two lines of three.</summary>
public static class ControlUITabLimitedEventAmazingBuilder
{
    /// <summary>
    /// An upper limit on the rewards shown, since the tab fills only the cells made here.
    /// </summary>
    public const int Cells = 6;
    public static readonly Vector2 CellSize = new(250f, 230f);

    public static ControlUITabLimitedEventAmazing Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.EventAmazing), Anchor.Stretch);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("amazing_event_title").ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(600f, 46f),
            position: new Vector2(0f, 6f), alignment: Alignment.Center);
        title.FontId = 1;
        var score = InventoryLook.Text(root, "TextScore", 28f, Anchor.TopLeft, new Vector2(360f, 40f), new Vector2(24f, 56f));
        score.Color = new Engine.Mathematics.Color(1f, 0.85f, 0.35f);
        var rule = InventoryLook.Action(root, "BtnRule", Localize.GetLocalizedString("rule"), Anchor.TopRight, new Vector2(160f, 50f), new Vector2(-24f, 52f),
            InventoryLook.Accent);
        var tab = new GameObject(nameof(ControlUITabLimitedEventAmazing), owner).AddComponent<ControlUITabLimitedEventAmazing>();
        var cells = new List<ItemUIEventAmazing>();
        for (var i = 0; i < Cells; i++)
        {
            var name = "Item" + i.ToString(CultureInfo.InvariantCulture);
            // Columns are centred on the top anchor: i % 3 of 0, 1 and 2 gives x of -270, 0 and
            // 270.
            var x = ((i % 3) - 1) * (CellSize.X + 20f);
            // Integer division picks the line: cells 0 to 2 sit at y 116, cells 3 to 5 at 116 +
            // 240 = 356.
            var y = 116f + (i / 3 * (CellSize.Y + 10f));
            var box = InventoryLook.Panel(root, name, Anchor.Top, CellSize, new Vector2(x, y));
            var view = ItemGiftCodeBuilder.Create<ItemGiftCode>(box, owner, "ItemView", scale: 0.7f);
            view.View.Root.SetAnchor(Anchor.Top);
            view.View.Root.AnchoredPosition = new Vector2(0f, 6f);
            var count = InventoryLook.Text(box, "TextCount", 20f, Anchor.TopRight, new Vector2(80f, 26f), new Vector2(-8f, 6f), Alignment.Right);
            var change = InventoryLook.Action(box, "BtnChange", "", Anchor.Bottom, new Vector2(180f, 54f), new Vector2(0f, -12f), InventoryLook.Green);
            var price = change.AddLabel("TextScore", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
            // The label stretches over the whole button, so it must let the pointer through for
            // the press to reach the button.
            price.BlocksPointer = false;
            var cell = new GameObject(name, tab.Transform).AddComponent<ItemUIEventAmazing>();
            cell.Bind(box, view, count, price, change, game);
            cells.Add(cell);
        }
        tab.Bind(root, cells, score, rule);
        return tab;
    }

    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventAmazing, Create);
}
