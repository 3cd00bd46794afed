using Engine.Ui;

namespace Game.Ui.Inventory;

/// <summary>What a page path gives: a way to make the page under the panel's content.</summary>
public sealed class InventoryPageResource(Func<UiNode, Transform, QKPanelInventory, InventoryPage> create)
{
    public Func<UiNode, Transform, QKPanelInventory, InventoryPage> Create { get; } = create;
}
