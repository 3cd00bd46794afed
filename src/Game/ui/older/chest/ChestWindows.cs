using Engine.Resources;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Chest;

/// <summary>The chest tab's content for the accessories window and the chest-opening window in the older window registry.</summary>
public static class ChestWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        TabUiChestResource.Register(registry, TabUiChestBuilder.Create);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupOpenChest, (layer, parent) => ControlUIOpenChestBuilder.Create(layer, parent));
    }
}
