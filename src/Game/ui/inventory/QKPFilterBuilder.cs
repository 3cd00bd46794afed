/*
 * Builds the filter popup's node tree and hands the widgets to QKPFilter.Bind, with Register
 * supplying Create to the panel registry. Only one row is built here; QKPFilter.InitAndOpen calls
 * AddRow for more when a category needs them.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>The filter popup: a title, a column of check rows, a confirm button.</summary>
public static class QKPFilterBuilder
{
    public const string RootName = nameof(QKPFilter);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPFilter Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPFilter>();
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        var box = InventoryLook.Panel(root, "Window", Anchor.Center, new Vector2(420f, 620f), Vector2.Zero);
        var title = box.AddLabel("Title", "", 30f, Anchor.Top, size: new Vector2(380f, 44f), position: new Vector2(0f, 14f), alignment: Alignment.Center);
        var close = box.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(44f), position: new Vector2(-10f, 10f));
        var rows = box.AddNode("Rows", Anchor.Top, size: new Vector2(360f, 460f), position: new Vector2(0f, 66f));
        // InitAndOpen casts the children of this node to Toggle, so nothing but rows may be added
        // to it.
        AddRow(rows, 0);
        var confirm = InventoryLook.Action(box, "Confirm", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 56f), new Vector2(0f, -16f),
            InventoryLook.Accent);
        panel.Bind(root, title, rows, confirm, close);
        return panel;
    }

    /// <summary>
    /// Rows are 54 high at a step of 64, leaving a gap of 10. The seventh, index 6, starts at 384
    /// and ends at 438, inside the column's 460.
    /// </summary>
    public static Toggle AddRow(UiNode rows, int index)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return rows.AddToggle("Row" + index.ToString(CultureInfo.InvariantCulture), " ", null, Anchor.Top, size: new Vector2(340f, 54f),
            position: new Vector2(0f, index * 64f));
    }
}
