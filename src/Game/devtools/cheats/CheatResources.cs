using Game.Battle.Modes.Training;

namespace Game.Devtools.Cheats;

/// <summary>The cheat manager's template, so every battle's readers and the developer tools find the one manager.</summary>
public static class CheatResources
{
    public static void RegisterAll(ResourceRegistry registry) => CheatManager.RegisterTemplate(registry);
}
