using Engine.Scenes;
using Game.Foundation.Scenes;

namespace Game.Desktop;

/// <summary>What --scene says of a name no scene is built under: one the game names but has not built yet, or none at all.</summary>
internal static class SceneRefusal
{
    public static string For(string scene)
    {
        var reason = Enum.GetNames<NameScene>().Contains(scene, StringComparer.Ordinal)
            ? $"The scene '{scene}' is not built yet."
            : $"There is no scene '{scene}'.";
        var built = SceneLoader.RegisteredNames.Order(StringComparer.OrdinalIgnoreCase);
        return $"{reason} Built scenes: {string.Join(", ", built)}.";
    }
}
