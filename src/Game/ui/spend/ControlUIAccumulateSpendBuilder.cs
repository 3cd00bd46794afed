/*
 * Builds the reward window's widgets and hands them to ControlUIAccumulateSpend through Bind.
 * Register ties Create to the AccumulateSpend window type, so the window is built when the
 * registered function is called. The sizes here are also read by the window itself, which uses
 * them to place cells and centre the row.
 */
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Spend;

/// <summary>Lays out the spend tier's reward window: the title, a row of reward cells and the receive button.</summary>
public static class ControlUIAccumulateSpendBuilder
{
    public const float CellGap = 12f;
    /// <summary>
    /// Distance from one cell's left edge to the next, 142 in all. The window subtracts one CellGap
    /// from the total, so changing the step without the gap would shift the centring.
    /// </summary>
    public const float CellStep = 130f + CellGap;
    /// <summary>
    /// Both the width of the scroll view and the width the window centres its content in, so the
    /// two have to stay equal.
    /// </summary>
    public const float ScrollWidth = 700f;
    public static readonly Vector2 Size = new(780f, 420f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.AccumulateSpend, (layer, parent) => Create(layer, parent));

    public static ControlUIAccumulateSpend Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.AccumulateSpend), parent).AddComponent<ControlUIAccumulateSpend>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.AccumulateSpend), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("accumulate_spend"), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var scroll = body.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Top, new Vector2(ScrollWidth, 170f), new Vector2(0f, 100f));
        // Anchored left because the window moves the content by an x measured from the left edge
        // of the view.
        scroll.Content.SetAnchor(Anchor.Left);
        // The width starts at 0 and is set by GenerateItems for each tier; the height stays at
        // 150.
        scroll.Content.SizeDelta = new Vector2(0f, 150f);
        // Shared by the calls of NewCell, so the cells are named Item0, Item1 and so on in the
        // order they are created.
        var count = 0;
        ItemGiftCode NewCell()
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(scroll.Content, window.Transform, "Item" + (count++).ToString(CultureInfo.InvariantCulture));
            cell.View.Root.SetAnchor(Anchor.Left);
            return cell;
        }
        var receive = InventoryLook.Action(body, "Receive", Localize.GetLocalizedString("receive"), Anchor.Bottom, new Vector2(260f, 72f), new Vector2(0f, -36f),
            InventoryLook.Green);
        window.Bind(frame, scroll, NewCell, receive, close);
        return window;
    }
}
