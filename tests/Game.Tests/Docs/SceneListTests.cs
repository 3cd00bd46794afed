/*
 * Compares the scene names registered with the loader against the names quoted in the scene page,
 * in both directions. Registration has to come first, and it includes the developer tools, because
 * their scenes must be listed as well.
 */
using System.Text.RegularExpressions;
using Engine.Hosting;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Game.Tests.Docs;

/// <summary>docs/scenes.md names every scene `--scene` can open, and only those.</summary>
[Collection(SceneCollection.Name)]
public sealed partial class SceneListTests
{
    /// <summary>
    /// Matches a single word in backticks that starts with a letter; anything with a dash, dot,
    /// slash or space inside is passed over.
    /// </summary>
    [GeneratedRegex("`([A-Za-z][A-Za-z0-9_]*)`")]
    private static partial Regex Quoted();

    [Fact]
    public void TheSceneListNamesEveryRegisteredSceneAndNoOther()
    {
        using var folder = TempFolder.Create();
        using var host = new GameHost(new HeadlessPlatform(), new HostOptions { UserDataFolder = folder.Path, Seed = 1 });
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
        Game.Developer.DeveloperTools.RegisterAll(host.Resources);
        var registered = SceneLoader.RegisteredNames.ToHashSet(StringComparer.Ordinal);

        var listed = ListedNames();
        var missing = registered.Where(name => !listed.Contains(name)).Order(StringComparer.Ordinal).ToList();
        // The list of excused words applies only here, so a registered scene is still reported
        // when the page leaves it out.
        var unknown = listed.Where(name => !registered.Contains(name) && !NotScenes.Contains(name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(missing.Count == 0, "docs/scenes.md does not list these scenes: " + string.Join(", ", missing));
        Assert.True(unknown.Count == 0, "docs/scenes.md lists scenes that are not registered: " + string.Join(", ", unknown));
    }

    // Backticked words of the page that name code or commands, not scenes.
    internal static readonly HashSet<string> NotScenes = new(StringComparer.Ordinal)
    {
        "GameScenes", "RegisterAll", "tutorials",
    };

    /// <summary>The backticked names in the tables' first column and the page's lists.</summary>
    private static HashSet<string> ListedNames()
    {
        // The whole page is searched, so a backticked word in running text counts as a listed name
        // too.
        var page = File.ReadAllText(Path.Combine(Repository.Root(), "docs", "scenes.md"));
        return Quoted().Matches(page).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
    }
}
