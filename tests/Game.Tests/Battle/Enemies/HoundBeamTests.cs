using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Battle.Maps;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The hound's beam stretches to the first obstacle towards the hero, and only a blocked beam shows an impact.</summary>
[Collection(SceneCollection.Name)]
public sealed class HoundBeamTests
{
    private const int FlyerId = 4;

    public static TheoryData<float, bool, float, int> Walls => new()
    {
        // wall distance on the line to the hero (0: none), wall on a stopping layer, beam x scale, impacts
        { 0f, true, 20f, 0 },
        { 4f, true, 8f, 1 },
        { 4f, false, 20f, 0 },
        { 12f, true, 20f, 0 }, // past the beam's reach
    };

    [Theory, MemberData(nameof(Walls))]
    public void TheBeamEndsAtTheFirstObstacleAndOnlyABlockedBeamShowsAnImpact(float wallDistance, bool stops, float expectedScale, int impacts)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -12f);
        var hound = Hover(arena);
        var enemy = hound.enemy!;
        var from = hound.fire!.Position;
        var anchor = (hero.transformPosAnim ?? hero.Transform).Position;
        var line = Vector2.Normalize(new Vector2(anchor.X - from.X, anchor.Y - from.Y));
        if (wallDistance > 0f)
        {
            Wall(new Vector2(from.X, from.Y) + line * (wallDistance + WallRadius), stops);
        }
        enemy.StepPlayer.AttackTarget(1, 0, false);

        Assert.Equal(expectedScale, hound.fire.LocalScale.X, 2);
        arena.RunSeconds(1f);
        var marks = ObjectLifetime.FindObjectsOfType<ImpactMark>();
        Assert.Equal(impacts, marks.Length);
        if (impacts > 0)
        {
            var wallFace = new Vector2(from.X, from.Y) + line * wallDistance;
            Assert.InRange(Vector2.Distance(new Vector2(marks[0].Transform.Position.X, marks[0].Transform.Position.Y), wallFace), 0f, 0.02f);
        }
    }

    [Fact]
    public void ASecondHitEventOfTheSameAttackShowsNoSecondImpact()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -12f);
        var hound = Hover(arena);
        var enemy = hound.enemy!;
        var from = hound.fire!.Position;
        var anchor = (hero.transformPosAnim ?? hero.Transform).Position;
        var line = Vector2.Normalize(new Vector2(anchor.X - from.X, anchor.Y - from.Y));
        Wall(new Vector2(from.X, from.Y) + line * (4f + WallRadius), stops: true);
        hound.Attack();
        var state = enemy.Skeleton!.State!;
        state.SetAnimation(1, "attack", false);
        arena.RunSeconds(0.6f);
        state.SetAnimation(1, "attack", false);
        arena.RunSeconds(0.6f);
        Assert.Single(ObjectLifetime.FindObjectsOfType<ImpactMark>());
    }

    private const float WallRadius = 0.5f;

    // A hound waiting at its flying height on a pattern of one long wait, so the line to the hero stays where the test measured it.
    private static DragonHoundEnemy Hover(EnemyArena arena)
    {
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(FlyerId, 0, false, 0, 0, 0f), new Vector3(6f, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        // Played only when the test orders it: the wait holds the brain's choice for the whole test.
        enemy.list_a_attack = [.. enemy.list_a_attack, Steps.Pattern(0f, 99f, Steps.Attack(0f, 99f))];
        arena.Game.RunUntil(() => enemy.CanHurt, 200, "the hound's entrance to end");
        var hound = HoundBeamParts.Fit(enemy, HoundBeamParts.StopMask);
        hound.effect = new Prefab("TestImpact", go => go.AddComponent<ImpactMark>());
        arena.Game.RunFrames(3);
        return hound;
    }

    // A round pillar, so its near side lies on the line at its centre less the radius whatever the line's slope.
    private static void Wall(Vector2 centre, bool stops)
    {
        var wall = new GameObject("Wall") { Layer = stops ? MapLayers.Block : ArenaLayers.Pickup };
        wall.Transform.Position = new Vector3(centre, 0f);
        wall.AddComponent<CircleCollider2D>().Radius = WallRadius;
    }

    private sealed class ImpactMark : Behaviour;
}
