/*
 * Loads each showcase scene in a headless game and checks that what it stages really happens.
 * Scenes and resources are registered before loading, and two frames pass before the hero is
 * looked up. The theory then picks its check by scene name, with a default for scenes that only
 * need the hero to be hurt. The hound test measures beam lengths instead.
 */
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The staged enemy scenes run and show what they stage.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShowcaseTests
{
    [Theory]
    [InlineData(EnemyFightShowcase.PatternsName)]
    [InlineData(EnemyFightShowcase.PoisonName)]
    [InlineData(EnemyFightShowcase.FrozenName)]
    [InlineData(EnemyFightShowcase.SilkName)]
    [InlineData(EnemyFightShowcase.TrapsName)]
    [InlineData(KindPartShowcase.SceneName)]
    [InlineData(CastShowcase.SceneName)]
    public void TheSceneStagesItsLookOnTheHero(string scene)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(scene);
        game.RunFrames(2);
        var mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = mode.mController!;
        var health = hero.stat!.health!;
        // Read before the 120 frames, which are 2.4 s at 0.02 s each, so a hit landing during them
        // still counts in the default case.
        var full = health.Hp;
        game.RunFrames(120);
        switch (scene)
        {
            case EnemyFightShowcase.PoisonName:
                Assert.True(hero.GetComponent<SkillVenomSwamp>()!.isPlay);
                break;
            case EnemyFightShowcase.FrozenName:
                Assert.True(hero.isFreeze);
                break;
            case EnemyFightShowcase.SilkName:
                Assert.True(hero.GetComponent<SkillSpiderSilk>()!.isPlay);
                break;
            case EnemyFightShowcase.TrapsName:
                Assert.Equal(2, ObjectLifetime.FindObjectsOfType<Game.Battle.Hazards.TrapControl>().Length);
                break;
            case CastShowcase.SceneName:
                // Both auras up over their casters' allies, and the leech's cloud over the hero.
                game.RunUntil(() => Live<ManagerAuraSkill>().Select(a => a.typeBuff).Distinct().Count() == 2 && Live<EffectSnakePosion>().Any(), 400, "both auras and the cloud");
                break;
            default:
                game.RunUntil(() => health.Hp < full, 400, "a charge or a dive to land");
                break;
        }
    }

    [Fact]
    public void TheHoundSceneShowsOneBeamStoppedAtThePillarAndOneAtFullLength()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        SceneLoader.LoadScene(HoundShowcase.SceneName);
        game.RunFrames(150);
        // The beam's length is read from its X scale. Sorting puts the shortened beam first
        // whatever order the hounds are found in: the blocked one must lie within 1 to 19, the
        // free one at 20.
        var beams = ObjectLifetime.FindObjectsOfType<DragonHoundEnemy>().Select(h => h.fire!.LocalScale.X).Order().ToArray();
        Assert.Equal(2, beams.Length);
        Assert.InRange(beams[0], 1f, 19f);
        Assert.Equal(20f, beams[1], 2);
    }

    /// <summary>
    /// Keeps only objects active in the whole hierarchy, so one under a switched-off parent does
    /// not count as showing.
    /// </summary>
    private static IEnumerable<T> Live<T>()
        where T : Behaviour =>
        ObjectLifetime.FindObjectsOfType<T>().Where(b => b.GameObject.ActiveInHierarchy);
}
