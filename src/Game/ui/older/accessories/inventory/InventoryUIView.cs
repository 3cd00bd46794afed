using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>The widgets of the inventory tab.</summary>
public sealed record InventoryUIView(UiNode Root, Label TxtSlotInventory, Button BtnSell, Button BtnAddSlot, Button BtnChoose, Button BtnConfirm, Button BtnCancel,
    UiNode NormalGroup, UiNode SellGroup, IReadOnlyList<RecycledList> Grids, IReadOnlyDictionary<UiNode, InventoryGridCell> Cells,
    IReadOnlyList<SlotEquipAccessoryNewUI> SlotEquip, IReadOnlyList<TabUiInventory> Tabs);
