/*
 * Creates the item chooser's window object and its widgets, then joins them through
 * ControlUIChooseItem.Bind. Register gives the window registry a factory, so Create runs when that
 * factory is called. The candidate cells are not built up front: Create passes its local function
 * Cell to the window, which calls it whenever its pool is too small. CreateCell lays out a single
 * cell, and ChooseItemInventoryView later fills it.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Chooser;

/// <summary>Lays out the item chooser: a scrolling grid of candidate cells, the count, the notice, quick fill and confirm.</summary>
public static class ControlUIChooseItemBuilder
{
    public const int Columns = 6;
    public const float Side = 110f;
    public const float Gap = 14f;
    public static readonly Vector2 Size = new(900f, 600f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ChooseItem, (layer, parent) => Create(layer, parent));

    public static ControlUIChooseItem Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ChooseItem), parent).AddComponent<ControlUIChooseItem>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.ChooseItem), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("accessories_choose"), 30f, Anchor.Top, new Vector2(500f, 46f), new Vector2(0f, 14f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        // Six cells of 110 and five gaps of 14 make 660 + 70 = 730, which fits the 900 wide
        // window; changing Columns or Side needs this sum checked against Size.
        var width = (Columns * Side) + ((Columns - 1) * Gap);
        var scroll = body.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Top, new Vector2(width + 20f, 400f), new Vector2(0f, 74f));
        scroll.ClipChildren = true;
        var grid = scroll.Content;
        grid.SetAnchor(Anchor.Top);
        // Only the width is final here; Cell sets the height as cells are added.
        grid.SizeDelta = new Vector2(width, 10f);
        grid.Layout = new GridLayout { CellSize = new Vector2(Side), CellSpacing = new Vector2(Gap), Columns = Columns, ChildAlignment = Alignment.TopLeft };
        // Expects indexes that rise by one from 0, as the window's pool gives them, because the
        // grid's height is worked out from the latest index alone.
        ChooseItemInventoryView Cell(int index)
        {
            var cell = new ChooseItemInventoryView(CreateCell(grid, "Item" + index.ToString(CultureInfo.InvariantCulture)));
            // Index 5 still falls in row 1, while index 6 gives 6 / 6 + 1 = 2 rows and a height of
            // 2 × 110 + 14 = 234.
            var rows = (index / Columns) + 1;
            grid.SizeDelta = new Vector2(width, (rows * Side) + ((rows - 1) * Gap));
            return cell;
        }
        // Placed over the scroll area and hidden until Open finds no candidates; Open also writes
        // its text.
        var notice = InventoryLook.Text(body, "NoticeDonthaveAnyItem", 26f, Anchor.Top, new Vector2(700f, 40f), new Vector2(0f, 240f), Alignment.Center);
        notice.Visible = false;
        var count = InventoryLook.Text(body, "NumberSelected", 28f, Anchor.BottomLeft, new Vector2(160f, 50f), new Vector2(40f, -30f));
        // Quick fill and confirm are 220 wide and shifted 120 to either side of the centre, which
        // leaves a gap of 20 between them.
        var quick = InventoryLook.Action(body, "QuickFill", Localize.GetLocalizedString("quick_fill"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(-120f, -24f),
            new Color(0.3f, 0.55f, 0.85f));
        quick.Shape = SpriteShape.RoundedRect;
        var confirm = InventoryLook.Action(body, "ButtonConfirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(120f, -24f),
            InventoryLook.Accent);
        confirm.Shape = SpriteShape.RoundedRect;
        // Comes last because it needs the finished widgets. Confirm goes before quick fill, and
        // swapping these two buttons would still compile.
        window.Bind(frame, scroll, Cell, count, notice, confirm, quick, close);
        return window;
    }

    private static ChooseItemCellView CreateCell(UiNode grid, string name)
    {
        // The grid's layout places the cell, so no position is given; its CellSize is the same
        // Side.
        var root = grid.AddButton(name, "", Anchor.TopLeft, size: new Vector2(Side));
        root.Shape = SpriteShape.RoundedRect;
        root.Color = LegacyCellBuilder.Face;
        var icon = root.AddImage("ItemSprite", Anchor.Center, new Vector2(Side * 0.72f), Vector2.Zero, Color.White);
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", Side * 0.34f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.BlocksPointer = false;
        // Half as wide as the item icon (0.36 against 0.72 of the side), so a recipe's own icon
        // stays visible around the accessory it makes.
        var recipe = root.AddImage("SpriteAccessory", Anchor.Center, new Vector2(Side * 0.36f), Vector2.Zero, Color.White);
        recipe.BlocksPointer = false;
        var recipeGlyph = recipe.AddLabel("Glyph", "", Side * 0.18f, Anchor.Stretch, alignment: Alignment.Center);
        recipeGlyph.BlocksPointer = false;
        var badge = root.AddImage("LevelBadge", Anchor.TopRight, new Vector2(Side * 0.42f, Side * 0.24f), new Vector2(-4f, 4f), new Color(0.1f, 0.1f, 0.14f, 0.85f));
        badge.Shape = SpriteShape.RoundedRect;
        badge.BlocksPointer = false;
        var level = badge.AddLabel("LevelText", "", Side * 0.18f, Anchor.Stretch, alignment: Alignment.Center);
        level.Color = new Color(0.5f, 1f, 0.5f);
        level.BestFit = true;
        // Added after the icons and badge but before the state text and tick, so that the cover
        // darkens the former and leaves the latter readable.
        var blocked = root.AddImage("CannotChoose", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f));
        blocked.Shape = SpriteShape.RoundedRect;
        blocked.BlocksPointer = false;
        var state = root.AddLabel("State", "", Side * 0.17f, Anchor.Bottom, new Vector2(Side * 0.9f, Side * 0.26f), new Vector2(0f, -4f), Alignment.Center);
        state.BestFit = true;
        state.Color = new Color(1f, 0.85f, 0.3f);
        var tick = root.AddLabel("Tick", "✔", Side * 0.3f, Anchor.TopLeft, new Vector2(Side * 0.34f), new Vector2(4f, 2f), Alignment.Center);
        tick.Color = new Color(0.4f, 1f, 0.4f);
        // SetItem sets the visibility of all five on each fill; hiding them here covers the time
        // before the first one.
        foreach (var node in (UiNode[])[recipe, badge, blocked, state, tick])
        {
            node.Visible = false;
        }
        return new ChooseItemCellView(root, icon, glyph, badge, level, recipe, recipeGlyph, tick, blocked, state);
    }
}
