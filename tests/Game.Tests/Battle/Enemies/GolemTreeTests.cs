using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The golem leaves a small tree each time it has walked more than 0.4 on the ground.</summary>
[Collection(SceneCollection.Name)]
public sealed class GolemTreeTests
{
    public static TheoryData<float, float, int> Walks => new()
    {
        // start x, x after the walk, trees
        { 4f, 4f, 1 }, // far from where the count starts: one at once, then none standing still
        { 0.2f, 0.2f, 0 },
        { 4f, 5f, 3 }, // one at once, then one every 0.4 passed
    };

    [Theory, MemberData(nameof(Walks))]
    public void SmallTreesSpringUpBehindAGolemWalkingOnTheGround(float start, float end, int trees)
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
        for (var i = 1; i <= 20; i++)
        {
            enemy.Transform.Position = new Vector3(start + ((end - start) * i / 20f), TestArenaScene.GroundTop, 0f);
            arena.Game.RunFrames(1);
        }
        Assert.Equal(trees, ObjectLifetime.FindObjectsOfType<TreeMark>().Length);
    }

    private sealed class TreeMark : Behaviour;
}
