/*
 * Puts the item pickers on a page of the inventory panel. Register files the page under the
 * panel's Cheat tab with Create as its factory. Create then builds the page object, fills it
 * through AddRows and binds it to the panel.
 */
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Framework.Goto;
using Game.Ui.Inventory;

namespace Game.Developer.Accessories;

/// <summary>The inventory's developer page of a test build: the eight item pickers, granting into the bag the page shows.</summary>
public sealed class InventoryCheatPage : InventoryPage
{
    public const string RootName = nameof(InventoryCheatPage);

    public CheatAccessory Tools { get; private set; } = null!;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(QKPanelInventory.PageOf(InventoryTypeTab.Cheat), () => new InventoryPageResource(Create));
    }

    public static InventoryCheatPage Create(UiNode parent, Transform owner, QKPanelInventory panel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject(RootName, owner);
        var page = go.AddComponent<InventoryCheatPage>();
        var root = parent.AddNode(RootName, Anchor.Stretch);
        // The pickers are a component on the page's own game object, so they share its lifetime.
        page.Tools = CheatAccessoryScene.AddRows(go, root, 24f);
        page.BindPage(root, panel);
        return page;
    }
}
