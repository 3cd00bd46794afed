namespace Game.Devtools.Cheats;

/// <summary>
/// Where a screen leaves room for a developer tool: the cheat bar of the battle interfaces and the menu's hidden
/// gesture. A build without the developer tools registers neither, and nothing is added.
/// </summary>
public static class DeveloperParts
{
    public const string CheatBarPath = "Developer/CheatGamePlay";
    public const string GesturePath = "Developer/CheatController";

    /// <summary>The developer part at <paramref name="path"/> as a child of <paramref name="parent"/>, or nothing.</summary>
    public static GameObject? Attach(Transform parent, string path)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Resources.LoadPrefab(path) is { } prefab ? ObjectLifetime.Instantiate(prefab, parent) : null;
    }
}
