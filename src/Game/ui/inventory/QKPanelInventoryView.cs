using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The inventory panel's widgets, as its builder laid them out.</summary>
public sealed record QKPanelInventoryView(
    UiNode Root,
    UiNode Content,
    UiNode BgRobot,
    ToggleGroup Tabs,
    IReadOnlyList<Toggle> TabToggles,
    QKItemMoney Gold,
    QKItemMoney Soul,
    Button Close);
