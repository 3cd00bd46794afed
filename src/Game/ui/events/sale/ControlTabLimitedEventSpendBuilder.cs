/*
 * Lays out the spend tab: a title, an optional spend bar, and a sideways list of tier cells with
 * an arrow on either side. The number of tiers is read first, because the bar is built for a fixed
 * count, while cells are made later, when the tab's Refresh needs one it lacks. Each cell receives
 * its own callback for reward cells. The centring component lives on the tab's object and is bound
 * to the scroll view before the tab receives it along with the arrows.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy.Spend;
using Game.Events.Hub;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Widgets;
using Game.Ui.Spend;

namespace Game.Ui.Events.Sale;

/// <summary>Lays out the spend tab: its title, the event's spend bar, and the tier cells in a sideways list with arrows.</summary>
public static class ControlTabLimitedEventSpendBuilder
{
    public static readonly Vector2 CellSize = new(250f, 300f);
    /// <summary>
    /// The cell width of 250 plus a gap of 16.
    /// </summary>
    public const float CellStep = 266f;

    public static ControlTabLimitedEventSpend Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        var root = parent.AddNode(nameof(LimitedEventType.EventSpend), Anchor.Stretch);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("spend_event_title").ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(600f, 46f),
            position: new Vector2(0f, 4f), alignment: Alignment.Center);
        title.FontId = 1;
        // Created before the bar and the cells, which take its transform as their owner.
        var tab = new GameObject(nameof(ControlTabLimitedEventSpend), owner).AddComponent<ControlTabLimitedEventSpend>();
        // Without an account pack 0 is used. Tiers also falls back to the first pack for an index
        // out of range, and gives an empty list when no packs are loaded.
        var tiers = ControlTabLimitedEventSpend.Tiers(game.dataAccount?.dataEventSpend.packCurrent ?? 0).Count;
        // The tab works without a bar: Init and Refresh skip it, and a cell's claim then has no
        // listener to tell.
        var progress = tiers >= 2 ? UIAccumulateSpendBuilder.Create(root, tab.Transform, TypeSpend.EventSpend, tiers, new Vector2(0f, 50f)) : null;
        var scroll = root.AddScrollView("Scroll", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(740f, CellSize.Y + 10f), new Vector2(0f, -10f));
        scroll.Content.SetAnchor(Anchor.Left);
        var centre = tab.GameObject.AddComponent<CenterOnChild>();
        centre.Bind(scroll);
        ItemUIEventSpend NewCell(int index)
        {
            // Widens the content up to the new cell: index 2 makes it 3 * 266 = 798, past the 740
            // view, and puts the cell at 532. Indexes must come in ascending order, as Refresh
            // asks for them, or the content would narrow again.
            scroll.Content.SizeDelta = new Vector2((index + 1) * CellStep, CellSize.Y);
            var cell = Cell(scroll.Content, tab.Transform, game, index);
            cell.Root.AnchoredPosition = new Vector2(index * CellStep, 0f);
            return cell;
        }
        // The arrows stand 110 above the bottom and are 96 tall, so their middle at 158 is close
        // to the list's middle at 165.
        var back = root.AddButton("Back", "◀", Anchor.BottomLeft, size: new Vector2(52f, 96f), position: new Vector2(8f, -110f));
        back.Shape = SpriteShape.RoundedRect;
        var next = root.AddButton("Next", "▶", Anchor.BottomRight, size: new Vector2(52f, 96f), position: new Vector2(-8f, -110f));
        next.Shape = SpriteShape.RoundedRect;
        // Next comes before back, and both are buttons: swapping them would compile and reverse
        // the arrows.
        tab.Bind(root, progress, NewCell, centre, next, back);
        return tab;
    }

    private static ItemUIEventSpend Cell(UiNode parent, Transform owner, GameManager game, int index)
    {
        var name = "Step" + index.ToString(CultureInfo.InvariantCulture);
        var root = InventoryLook.Panel(parent, name, Anchor.Left, CellSize, Vector2.Zero);
        var price = InventoryLook.Text(root, "Price", 24f, Anchor.Top, new Vector2(CellSize.X - 16f, 34f), new Vector2(0f, 8f), Alignment.Center);
        price.FontId = 1;
        var grid = root.AddNode("ShowItems", Anchor.Top, size: new Vector2(CellSize.X, 180f), position: new Vector2(0f, 48f));
        ItemGiftCode NewReward(int i)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, "Item" + i.ToString(CultureInfo.InvariantCulture), scale: 0.6f);
            cell.View.Root.SetAnchor(Anchor.Top);
            // Three columns, at -80, 0 and 80, with i / 3 as a whole-number row: reward 4 lands at
            // x 0, y 84.
            cell.View.Root.AnchoredPosition = new Vector2((i % 3 * 80f) - 80f, i / 3 * 84f);
            return cell;
        }
        var claim = InventoryLook.Action(root, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(180f, 54f), new Vector2(0f, -12f),
            InventoryLook.Green);
        // Overlaps the claim button, 10 to 68 above the bottom against its 12 to 66, so only one
        // of them should be visible at a time.
        var tick = root.AddLabel("Tick", "✔", 46f, Anchor.Bottom, size: new Vector2(80f, 58f), position: new Vector2(0f, -10f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        var cellBehaviour = new GameObject(name, owner).AddComponent<ItemUIEventSpend>();
        cellBehaviour.Bind(root, NewReward, price, claim, tick, game);
        return cellBehaviour;
    }

    /// <summary>
    /// Create goes in as it is, with the game as its third argument, because the layout needs the
    /// account's current pack.
    /// </summary>
    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventSpend, Create);
}
