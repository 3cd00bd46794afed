using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The inventory grid's widgets.</summary>
public sealed record PanelEquipItemView(
    UiNode Root,
    ToggleGroup Tabs,
    IReadOnlyList<Toggle> TabToggles,
    RecycledList Grid,
    Dictionary<UiNode, QKItemView> Cells,
    UiNode EquipContainer,
    List<QKItemView> EquipCells,
    Label TxtSlotInventory,
    Button BuySlot,
    Button Sell,
    UiNode SellBar,
    Label TxtSelectedCount,
    Button SellConfirm,
    Button MultiChoose,
    Button BackSell);
