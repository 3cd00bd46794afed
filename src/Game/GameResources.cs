using Engine.Resources;
using Game.Data;

namespace Game;

/// <summary>Every template the game builds in code, registered with the running host's resources.</summary>
public static class GameResources
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ObjectDataManager.RegisterTemplate(registry);
        RemoteConfigServices.RegisterTemplate(registry);
    }
}
