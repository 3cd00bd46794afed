using Engine.Scenes;
using Game.Battle.Hazards;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Enemies.Hazards;

/// <summary>The staged trap scenes run and show their traps.</summary>
[Collection(SceneCollection.Name)]
public sealed class TrapShowcaseTests
{
    [Theory]
    [InlineData(TrapShowcase.ArenaName, 4)]
    [InlineData(TrapShowcase.StageName, 1)]
    public void TheSceneShowsItsTraps(string scene, int traps)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        // The breakable kinds and the plant, each standing in the fight.
        game.RunUntil(() => Standing() == traps, 600, "the traps to show");
    }

    private static int Standing() =>
        ObjectLifetime.FindObjectsOfType<TrapControl>().Count(t => t.GameObject.ActiveInHierarchy && t.Transform.Position.Z == 0f)
        + ObjectLifetime.FindObjectsOfType<Trap6Controller>().Count(p => p.GameObject.ActiveInHierarchy);
}
