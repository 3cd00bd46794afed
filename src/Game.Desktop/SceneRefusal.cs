using Engine.Scenes;

namespace Game.Desktop;

/// <summary>What --scene says of a name no scene is built under, with the names that are.</summary>
internal static class SceneRefusal
{
    public static string For(string scene)
    {
        var built = SceneLoader.RegisteredNames.Order(StringComparer.OrdinalIgnoreCase);
        return $"There is no scene '{scene}'. Built scenes: {string.Join(", ", built)}.";
    }
}
