/*
 * Builds the panel that offers repeat or next stage for an automatic run and the panel that lists
 * what the run found. Register hands both factories to the panel registry. Each factory adds its
 * component, takes the shared cover, window and title from Frame, adds its own widgets and ends
 * with Bind. The result list gets its rows from Row, which also reports each row's cells to the
 * panel.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.AutoShop;

/// <summary>Lays out the two panels around an automatic run: the choice before it and the result after it.</summary>
public static class AutoPanelsBuilder
{
    public const float CellSide = 110f;
    /// <summary>
    /// Five cells with a gap of 16 each: 5 × 126 = 630 wide and 126 high. The 5 here and the
    /// centring in Row belong together.
    /// </summary>
    public static readonly Vector2 RowSize = new(5 * (CellSide + 16f), CellSide + 16f);

    public static void Register(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, CreateChoose);
        QKPanelResource.Register(registry, CreateResult);
    }

    public static QKChooseAuto CreateChoose(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKChooseAuto), parent).AddComponent<QKChooseAuto>();
        var (root, background, window) = Frame(layer, nameof(QKChooseAuto), new Vector2(640f, 380f), "auto_mode");
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var help = window.AddButton("Help", "?", Anchor.TopLeft, new Vector2(56f), new Vector2(14f, 14f));
        var repeat = window.AddButton("SelectAutoRepeat", "⟳  " + Localize.GetLocalizedString("auto_repeat"), Anchor.Center, new Vector2(260f, 120f), new Vector2(-150f, 30f));
        repeat.Color = new Color(0.25f, 0.5f, 0.75f);
        var next = window.AddButton("SelectAutoNextStage", "➜  " + Localize.GetLocalizedString("auto_next_stage"), Anchor.Center, new Vector2(260f, 120f), new Vector2(150f, 30f));
        next.Color = new Color(0.3f, 0.6f, 0.3f);
        panel.Bind(new QKChooseAutoView(root, background, close, help, repeat, next), game);
        return panel;
    }

    /// <summary>
    /// The component is created before the widgets because the list's row factory and its cell
    /// callback both refer to it.
    /// </summary>
    public static QKPAutoResult CreateResult(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPAutoResult), parent).AddComponent<QKPAutoResult>();
        var (root, background, window) = Frame(layer, nameof(QKPAutoResult), new Vector2(760f, 600f), "auto_result_title");
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var list = window.AddRecycledList("InventoryScroller", () => Row(panel), panel.GetCellView, Anchor.Top, new Vector2(RowSize.X, 360f), new Vector2(0f, 84f));
        // Matches the size Row is laid out for, so neighbouring rows neither overlap nor drift
        // apart.
        list.CellSize = RowSize;
        var noItem = window.AddLabel("NoItemText", Localize.GetLocalizedString("auto_result_nothing"), 26f, Anchor.Top, new Vector2(600f, 40f), new Vector2(0f, 240f),
            Alignment.Center);
        noItem.Color = new Color(0.8f, 0.8f, 0.8f);
        var stamina = window.AddLabel("UsedStamina", "", 26f, Anchor.Bottom, new Vector2(600f, 40f), new Vector2(0f, -104f), Alignment.Center);
        stamina.RichText = true;
        var confirm = window.AddTextButton("Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -24f));
        panel.Bind(new QKPAutoResultView(root, background, close, confirm, confirm.Label!, stamina, noItem, list), game);
        return panel;
    }

    /// <summary>
    /// Returns the background as a button so that each panel can react to a click beside the
    /// window.
    /// </summary>
    private static (UiNode Root, Button Background, Image Window) Frame(UiNode layer, string name, Vector2 size, string titleKey)
    {
        var root = layer.AddNode(name);
        var content = root.AddNode("Content");
        var background = content.AddButton("Background", "", Anchor.Stretch);
        background.Color = new Color(0f, 0f, 0f, 0.6f);
        // White keeps the dark cover from changing its look while it is pressed.
        background.PressedTint = Color.White;
        var window = content.AddPanel("Window", Anchor.Center, size);
        // The title is 160 narrower than the window, leaving 80 on each side for the corner
        // buttons, which take 56 plus a margin of 14.
        var title = window.AddLabel("Title", Localize.GetLocalizedString(titleKey), 34f, Anchor.Top, new Vector2(size.X - 160f, 56f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        return (root, background, window);
    }

    /// <summary>
    /// Makes one reusable row without a parent and without contents; the list calls it through the
    /// factory given in CreateResult.
    /// </summary>
    private static UiNode Row(QKPAutoResult panel)
    {
        var row = new UiNode("Row");
        var cells = new List<QKItemView>();
        for (var i = 0; i < QKPAutoResult.CellsInRow; i++)
        {
            var cell = QKItemViewBuilder.Create(row, panel.Transform, "Item" + i.ToString(CultureInfo.InvariantCulture), CellSide);
            // Offsets are counted from the row's centre: -252, -126, 0, 126, 252. Subtracting 2
            // centres exactly five cells, so another CellsInRow needs a new offset here and a new
            // RowSize.
            cell.View.Root.AnchoredPosition = new Vector2((i - 2) * (CellSide + 16f), 0f);
            cells.Add(cell);
        }
        // The cells are passed in left-to-right order, so a cell's index in the list is its
        // column.
        panel.AddRow(row, cells);
        return row;
    }
}
