/*
 * Builds the unlock list window: a popup frame, a scrolling column on the left and one description
 * label on the right. Create makes no cells; it hands the window a factory around Cell, and
 * OpenPanel calls that once it knows how many rows are locked. A cell is a button under the scroll
 * content plus an ItemModeUnlock component under the window's transform, and the cells share the
 * single description label.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// Lays out the unlock list: a column of locked features down the left, each with its icon, name and opening stage,
/// and right of it the chosen feature's description.
/// </summary>
public static class ControlUIModeUnlockBuilder
{
    public static readonly Vector2 Size = new(1000f, 580f);
    public static readonly Vector2 CellSize = new(560f, 110f);

    /// <summary>
    /// Divisor of the tint in Cell, so no channel may be 0. For red, 0.55 / 0.2 = 2.75, and 0.2 *
    /// 2.75 gives the chosen 0.55 again.
    /// </summary>
    private static readonly Color _cell = new(0.2f, 0.24f, 0.34f);
    // Deep enough that the entry's light name and gold stage hint still read on it.
    private static readonly Color _chosen = new(0.55f, 0.36f, 0.12f);
    private static readonly Color _icon = new(0.95f, 0.8f, 0.35f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.UnlockMode, (layer, parent) => Create(layer, parent));

    public static ControlUIModeUnlock Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.UnlockMode), parent).AddComponent<ControlUIModeUnlock>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.UnlockMode), Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", Localize.GetLocalizedString("older_menu_unlock_mode"), 36f, Anchor.Top, size: new Vector2(600f, 50f),
            position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var scroll = body.AddScrollView("ScrollView", vertical: true, horizontal: false, Anchor.TopLeft, new Vector2(CellSize.X + 20f, Size.Y - 120f),
            new Vector2(30f, 90f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 10f) { Padding = new Padding(10f) };
        // The content grows with its cells, which gives the view something to scroll: with gaps
        // and padding three cells take 370 of the 460 shown, four take 490.
        scroll.Content.Fit = ContentFit.Height;
        // The width is shared out as 30 margin + 580 list + 20 gap + 340 description + 30 margin =
        // 1000.
        var side = new Vector2(Size.X - CellSize.X - 100f, Size.Y - 120f);
        var panel = body.AddImage("Description", Anchor.TopRight, size: side, position: new Vector2(-30f, 90f), color: new Color(0.13f, 0.15f, 0.21f));
        panel.Shape = SpriteShape.RoundedRect;
        var description = panel.AddLabel("Text", "", 24f, Anchor.Top, size: side - new Vector2(40f), position: new Vector2(0f, 20f), alignment: Alignment.TopLeft);
        description.Wrap = true;
        var owner = window.Transform;
        // OpenPanel runs the factory only while there are fewer cells than locked rows, so cells
        // are reused between openings. It must add under scroll.Content, the node the window takes
        // as its grid.
        window.Bind(frame.Root, frame.Panel, scroll, description, close, () => Cell(scroll.Content, owner, description));
        return window;
    }

    /// <summary>One entry: a button that turns amber while it is the chosen one.</summary>
    public static ItemModeUnlock Cell(UiNode grid, Transform owner, Label description)
    {
        ArgumentNullException.ThrowIfNull(grid);
        // Counted before the button is added, so the first cell is Item0. The window hides spare
        // cells and keeps them in the grid, so the number goes on rising.
        var name = "Item" + grid.Children.Count.ToString(CultureInfo.InvariantCulture);
        var button = grid.AddButton(name, "", Anchor.TopLeft, size: CellSize);
        button.Color = _cell;
        button.Shape = SpriteShape.RoundedRect;
        // The chosen entry takes no taps and is drawn in the chosen colour: its tint turns the entry's colour into it.
        button.DisabledTint = new Color(_chosen.R / _cell.R, _chosen.G / _cell.G, _chosen.B / _cell.B);
        var icon = button.AddImage("Icon", Anchor.Left, size: new Vector2(90f), position: new Vector2(10f, 0f), color: _icon);
        icon.Shape = SpriteShape.RoundedRect;
        // Picture and labels let the pointer through so that a tap on them reaches the button.
        icon.BlocksPointer = false;
        var glyph = icon.AddLabel("Glyph", "", 44f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.Color = new Color(0.15f, 0.1f, 0.05f);
        glyph.BlocksPointer = false;
        var title = button.AddLabel("ModeName", "", 28f, Anchor.TopLeft, size: new Vector2(CellSize.X - 130f, 40f), position: new Vector2(120f, 14f));
        title.FontId = 1;
        title.BlocksPointer = false;
        var unlock = button.AddLabel("LevelUnlock", "", 22f, Anchor.BottomLeft, size: new Vector2(CellSize.X - 130f, 36f), position: new Vector2(120f, -14f));
        unlock.Color = new Color(1f, 0.85f, 0.45f);
        unlock.BlocksPointer = false;
        var cell = new GameObject(name, owner).AddComponent<ItemModeUnlock>();
        cell.Bind(button, icon, glyph, title, unlock, description);
        return cell;
    }
}
