using Game.Ui.Older.Accessories;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Chest;

/// <summary>The chest tab's content for the accessories window and the chest-opening window in the older window registry.</summary>
public static class ChestWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        AccessoriesContentResource.Register(registry, AccessoriesTab.Chest, static (node, owner, game) =>
        {
            var tab = TabUiChestBuilder.Create(node, owner, game);
            return new AccessoriesContent(tab, tab.Root, tab.CalculatorTimeToFree);
        });
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupOpenChest, (layer, parent) => ControlUIOpenChestBuilder.Create(layer, parent));
    }
}
