/*
 * Builds the bingo page from fixed coordinates measured from the top left of the board. Create
 * makes the nine mission cells, the eight line rewards around them and the chest, then collects
 * them in a BingoView and binds it to a PanelEventBingo. The panel addresses missions, lines and
 * test buttons by index, so the order in which they are added here is part of the contract.
 * Register ties Create to the bingo event type, with BingoClaims.HasClaim as its claim check.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Bingo;
using Game.Events.Hub;
using Game.Ui.Icons;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Bingo;

/// <summary>Lays out the bingo content: the 3 x 3 board, a reward at the end of each line, the chest on the right.</summary>
public static class PanelEventBingoBuilder
{
    private static readonly Vector2 _cell = new(168f, 104f);
    /// <summary>
    /// The distance from one cell to the next. It exceeds the cell size by 8 both ways, which is
    /// the gap between cells.
    /// </summary>
    private static readonly Vector2 _step = new(176f, 112f);
    private static readonly Vector2 _board = new(120f, 185f);
    private static readonly Color _done = new(0.27f, 0.45f, 0.3f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventContentResource.Register(registry, LimitedEventType.EventBingo, Create, static game => BingoClaims.HasClaim(game));

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("PanelEventBingo");
        var title = InventoryLook.Text(root, "TxtBingoTitle", 34f, Anchor.Top, new Vector2(700f, 44f), new Vector2(-60f, 4f), Alignment.Center);
        title.FontId = 1;
        var description = InventoryLook.Text(root, "TxtBingoDes", 20f, Anchor.Top, new Vector2(700f, 30f), new Vector2(-60f, 48f), Alignment.Center);
        var close = InventoryLook.Action(root, "Close", "✕", Anchor.TopRight, new Vector2(52f, 52f), new Vector2(-12f, 10f), InventoryLook.Red);
        var info = InventoryLook.Action(root, "Info", "?", Anchor.TopRight, new Vector2(52f, 52f), new Vector2(-74f, 10f), new Color(0.3f, 0.36f, 0.55f));
        var missions = new List<BingoMissionCell>();
        var cheats = new List<Button>();
        for (var i = 0; i < BingoBoard.Cells; i++)
        {
            // Cells run left to right, then down. Index 5 is column 2, row 1: x = 120 + 2 * 176 =
            // 472 and y = 185 + 112 = 297.
            var at = _board + new Vector2((i % 3) * _step.X, (i / 3) * _step.Y);
            var box = InventoryLook.Panel(root, "Mission" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, _cell, at);
            // The green fill covers the whole cell but ignores the pointer, so the test button in
            // the corner can still be clicked.
            var done = box.AddPanel("Completed", Anchor.Stretch, color: _done);
            done.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            done.BlocksPointer = false;
            var text = InventoryLook.Text(box, "TxtMissionDes", 17f, Anchor.Center, _cell - new Vector2(14f, 14f), Vector2.Zero, Alignment.Center);
            missions.Add(new BingoMissionCell(box, text, done));
            var cheat = InventoryLook.Action(box, "Cheat", "✔", Anchor.BottomRight, new Vector2(34f, 30f), new Vector2(-2f, -2f), InventoryLook.Accent);
            cheats.Add(cheat);
        }
        // Line ids 0-2 are the rows, 3 the diagonal from the top right, 4-6 the columns, 7 the diagonal from the top left.
        var rowEnd = _board.X + (3 * _step.X) + 10f;
        var lines = new List<BingoLineCell>
        {
            Line(root, owner, 0, new Vector2(rowEnd, _board.Y + 12f)),
            Line(root, owner, 1, new Vector2(rowEnd, _board.Y + _step.Y + 12f)),
            Line(root, owner, 2, new Vector2(rowEnd, _board.Y + (2 * _step.Y) + 12f)),
            Line(root, owner, 3, new Vector2(_board.X - 96f, _board.Y + (3 * _step.Y) + 4f)),
            Line(root, owner, 4, new Vector2(_board.X + 44f, _board.Y - 88f)),
            Line(root, owner, 5, new Vector2(_board.X + _step.X + 44f, _board.Y - 88f)),
            Line(root, owner, 6, new Vector2(_board.X + (2 * _step.X) + 44f, _board.Y - 88f)),
            Line(root, owner, 7, new Vector2(rowEnd, _board.Y + (3 * _step.Y) + 4f)),
        };
        // Placed at x = 778, which leaves 34 between it and the row rewards, which end at 744.
        var chest = InventoryLook.Action(root, "BigReward", "", Anchor.TopLeft, new Vector2(150f, 150f), new Vector2(rowEnd + 120f, _board.Y + 80f),
            new Color(0.75f, 0.5f, 0.2f));
        // Picture, lock and tick are children of the chest button. Picture and lock ignore the
        // pointer, so a locked chest can still be tapped to preview its contents.
        chest.AddIcon("Picture", IconKinds.Item, GameIcons.ItemId(TypeResources.ChestItem, 1), Anchor.Center, new Vector2(110f), Vector2.Zero).BlocksPointer = false;
        var chestLock = chest.AddLabel("Lock", "!", 36f, Anchor.TopRight, new Vector2(44f, 44f), new Vector2(-4f, 4f), Alignment.Center);
        chestLock.BlocksPointer = false;
        var chestTick = chest.AddLabel("Tick", "✔", 44f, Anchor.BottomRight, new Vector2(44f, 44f), new Vector2(-4f, -4f), Alignment.Center);
        chestTick.Color = InventoryLook.Green;
        var panel = new GameObject("PanelEventBingo", owner).AddComponent<PanelEventBingo>();
        // Bind attaches the click handlers by walking the line and test button lists, so both must
        // be complete by now.
        panel.Bind(new BingoView(root, title, description, missions, lines, chest, chestLock, chestTick, cheats, info, close), game);
        return new LimitedEventContent(root, panel, close);
    }

    /// <summary>
    /// Makes the reward for one line. The button is both the root and the claim control of the
    /// returned cell, so hiding the root hides the item, lock and tick with it.
    /// </summary>
    private static BingoLineCell Line(UiNode root, Transform owner, int id, Vector2 at)
    {
        var claim = root.AddButton("Reward" + id.ToString(CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(86f, 86f), at);
        claim.Color = new Color(0.2f, 0.24f, 0.36f);
        claim.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var item = ItemGiftCodeBuilder.Create<ItemGiftCode>(claim, owner, "ItemView", scale: 0.6f);
        // The item view would otherwise take the click meant for the claim button around it.
        item.View.Root.BlocksPointer = false;
        item.View.Name.Visible = false;
        // A dark veil at 0.55 opacity that only signals the locked state. The button's Enabled
        // flag, set in SetDataView, is what controls clicking.
        var lockMark = claim.AddPanel("Lock", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        lockMark.BlocksPointer = false;
        var tick = claim.AddLabel("Tick", "✔", 44f, Anchor.Center, new Vector2(60f, 60f), Vector2.Zero, Alignment.Center);
        tick.Color = InventoryLook.Green;
        return new BingoLineCell(claim, item, claim, lockMark, tick);
    }
}
