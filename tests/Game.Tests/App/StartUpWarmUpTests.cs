using Engine.Hosting;
using Engine.Scenes;
using Engine.Storage;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Battle.CombatText;
using Game.Data;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The start-up's head start on the JSON readers and the preference file.</summary>
[Collection(SceneCollection.Name)]
public sealed class StartUpWarmUpTests
{
    [Fact]
    public async Task TheWarmUpEndsAndTheHostReadsThePreferencesAndTablesAsWithoutIt()
    {
        using var folder = TempFolder.Create();
        var file = Path.Combine(folder.Path, Prefs.FileName);
        File.WriteAllText(file, """{"ints":{"a":7},"floats":{"f":0.5},"strings":{"b":"c"}}""");

        await StartUpWarmUp.Begin(() => file).WaitAsync(TimeSpan.FromMinutes(2));

        using var host = new GameHost(new HeadlessPlatform(), new HostOptions { UserDataFolder = folder.Path, Seed = 1 });
        Assert.Equal(7, Prefs.GetInt("a"));
        Assert.Equal(0.5f, Prefs.GetFloat("f"));
        Assert.Equal("c", Prefs.GetString("b"));
        Assert.True(DesignJson.TryRead<BuildSettings>("""{"traceCode":"abc","isTest":true}"""u8, out var settings, out var error), error);
        Assert.Equal("abc", settings.traceCode);
        Assert.True(settings.isTest);
        // The warm-up registered the templates into a registry of its own: the host's still gets every one.
        GameResources.RegisterAll(host.Resources);
        foreach (var path in new[] { CombatTexts.TemplatePath, Accessories.PathPrefix + "Rusty Ring" })
        {
            Assert.NotNull(host.Resources.Load<Prefab>(path));
        }
    }

    [Fact]
    public async Task TheWarmUpLeavesTheRunningHostsScenesAlone()
    {
        // The host registers its scenes on the main thread while the warm-up works: a scene the warm-up added
        // at the same time could lose one of the host's.
        using var folder = TempFolder.Create();
        using var host = new GameHost(new HeadlessPlatform(), new HostOptions { UserDataFolder = folder.Path, Seed = 1 });

        await StartUpWarmUp.Begin(() => Path.Combine(folder.Path, Prefs.FileName)).WaitAsync(TimeSpan.FromMinutes(2));

        Assert.Empty(SceneLoader.RegisteredNames);
        GameResources.RegisterAll(host.Resources);
        Assert.Contains(nameof(Game.Ui.Events.Jigsaw.PanelJigsaw), SceneLoader.RegisteredNames);
        Assert.Contains(nameof(LimitedEventType.EventJigsaw), SceneLoader.RegisteredNames);
    }
}
