/*
 * Forwards loads to the registry of the running host, which is looked up anew on every call, so
 * nothing is kept here between hosts.
 */
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Resources;

/// <summary>The running host's resources.</summary>
public static class Resources
{
    public static ResourceRegistry Registry => GameHost.Require().Resources;

    public static T? Load<T>(string path) where T : class => Registry.Load<T>(path);

    public static Prefab? LoadPrefab(string path) => Registry.Load<Prefab>(path);

    public static TextAsset? LoadText(string path) => Registry.Load<TextAsset>(path);
}
