/*
 * Holds the auto-run result's widgets; QKPAutoResult wires the buttons and fills the rest.
 */
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.AutoShop;

public sealed record QKPAutoResultView(UiNode Root, Button Background, Button Close, Button Confirm, Label TextButtonConfirm, Label UsedStamina, Label NoItemText,
    RecycledList InventoryScroller);
