using Engine.Resources;
using Game.Developer.Cheats;
using Game.Devtools.Cheats;

namespace Game.Developer;

/// <summary>The developer tools of a test build: the cheat popup, the battle's cheat bar, the menu's gesture and the test scenes.</summary>
public static class DeveloperTools
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPopupCheatBuilder.Register(registry);
        ControlUIPopupCheatTrainingBuilder.Register(registry);
        registry.TryRegisterPrefab(DeveloperParts.CheatBarPath, go => go.AddComponent<CheatGamePlay>());
        registry.TryRegisterPrefab(DeveloperParts.GesturePath, go => go.AddComponent<CheatController>());
        Accessories.InventoryCheatPage.Register(registry);
        Accessories.AccessoriesCheatTab.Register(registry);
        DeveloperScenes.RegisterAll();
    }
}
