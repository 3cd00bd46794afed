using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The golem leaves a small tree each time it has walked more than 0.4 on the ground; each is put away after a while.</summary>
[Collection(SceneCollection.Name)]
public sealed class GolemTreeTests
{
    public static TheoryData<float, float, float, int> Walks => new()
    {
        // start x, x after the walk, the body's upward speed during the walk, trees
        { 4f, 4f, 0f, 1 }, // far from where the count starts: one at once, then none standing still
        { 0.2f, 0.2f, 0f, 0 },
        { 4f, 5f, 0f, 3 }, // one at once, then one every 0.4 passed
        { 4f, 5f, 2f, 1 }, // thrown up while it passes: only the one it left standing
        { 4f, 5f, -2f, 1 }, // falling while it passes
    };

    [Theory, MemberData(nameof(Walks))]
    public void SmallTreesSpringUpBehindAGolemWalkingOnTheGround(float start, float end, float upward, int trees)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(0, 0, false, 0, 0, 0f), new Vector3(start, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Wait(60f, look: false))];
        arena.Game.RunUntil(() => enemy.CanHurt, 200, "the golem's entrance to end");
        var body = enemy.GetComponent<Rigidbody2D>()!;
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = Vector2.Zero;
        enemy.Transform.Position = new Vector3(start, TestArenaScene.GroundTop, 0f);
        var mark = new GameObject("MoveX", enemy.Transform);
        var golem = enemy.GameObject.AddComponent<GolemTree>();
        golem.moveX = mark.Transform;
        golem.treeSmall = new Prefab("TestTree", go => go.AddComponent<TreeMark>(), startActive: false);
        arena.Game.RunFrames(5);
        var motion = enemy.GetComponent<EnemyMotion>()!;
        for (var i = 1; i <= 20; i++)
        {
            motion.Velocity = new Vector2(0f, upward);
            enemy.Transform.Position = new Vector3(start + ((end - start) * i / 20f), TestArenaScene.GroundTop, 0f);
            arena.Game.RunFrames(1);
        }
        Assert.Equal(trees, ObjectLifetime.FindObjectsOfType<TreeMark>().Length);
    }

    [Fact]
    public void ALongCrowdFightKeepsFewSmallTreesStanding()
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, seed: 1);
        var fight = new CrowdFight(game.Host, 10, level: 20);
        Assert.Contains(fight.Enemies, e => e.GetComponent<GolemTree>() is not null);
        var sprung = 0;
        for (var frame = 0; frame < 3000; frame++)
        {
            fight.KeepStanding();
            fight.Step();
            sprung = Math.Max(sprung, ObjectLifetime.FindObjectsOfType<SmallTreeLife>().Length);
        }
        var trees = ObjectLifetime.FindObjectsOfType<SmallTreeLife>(includeInactive: true);
        Assert.True(sprung > 0, "the golems left no tree in a minute of fighting");
        Assert.All(trees.Where(t => t.GameObject.ActiveSelf), t => Assert.True(t.age < SmallTreeLife.Life));
        // Each put away after its time and taken again: the copies made stay few however long the fight.
        Assert.True(trees.Length <= 40, $"{trees.Length} small trees made in a minute of fighting");
    }

    private sealed class TreeMark : Behaviour;
}
