using System.Numerics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Xunit;

namespace Game.Tests.Battle.Enemies;

/// <summary>The campaign kinds that carry a part of their own use it in their own patterns: a tree under the hero, a bomb, a beam.</summary>
[Collection(SceneCollection.Name)]
public sealed class KindPartTests
{
    public static TheoryData<int, EnemyPart> Kinds => new()
    {
        { 2, EnemyPart.Golem },
        { 10, EnemyPart.Golem },
        { 18, EnemyPart.Bombs },
        { 26, EnemyPart.Bombs },
        { 20, EnemyPart.Beam },
        { 28, EnemyPart.Beam },
        { 0, EnemyPart.None },
    };

    [Theory, MemberData(nameof(Kinds))]
    public void AKindFightingByItsPatternsUsesItsOwnPart(int id, EnemyPart part)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -4f);
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(1f, TestArenaScene.GroundTop, 0f));
        if (!enemy.isFly)
        {
            // Its last pattern is the one from afar; the hero stands in its band.
            enemy.list_a_attack = [enemy.list_a_attack[^1]];
        }
        var hound = enemy.GetComponent<DragonHoundEnemy>();
        var restScale = hound?.fire?.LocalScale.X ?? 0f;
        bool tree = false, bomb = false;
        for (var frame = 0; frame < 400; frame++)
        {
            arena.Game.RunFrames(1);
            tree |= Active<AttackTreeBurst>() > 0;
            bomb |= Active<Dynamite>() > 0;
        }
        Assert.Equal(part == EnemyPart.Golem, tree);
        Assert.Equal(part == EnemyPart.Bombs, bomb);
        Assert.Equal(part == EnemyPart.Beam, hound is not null);
        if (hound is not null)
        {
            // A free line to the hero: the beam runs its full length.
            Assert.NotEqual(restScale, hound.fire!.LocalScale.X);
            Assert.Equal(hound.scale * hound.maxRay, hound.fire.LocalScale.X, 3);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(18)]
    public void UpCloseTheBlowLandsWithoutThePartOnTopOfIt(int id)
    {
        using var arena = new EnemyArena();
        arena.Hero(x: 0f);
        var enemy = arena.Mode.SpawnEnemy(new DataEnemyInfo(id, 0, false, 0, 0, 0f), new Vector3(0.8f, TestArenaScene.GroundTop, 0f));
        enemy.list_a_attack = [enemy.list_a_attack[0]]; // its melee swing only
        var swung = false;
        bool tree = false, bomb = false;
        for (var frame = 0; frame < 400; frame++)
        {
            arena.Game.RunFrames(1);
            swung |= enemy.isAttack;
            tree |= Active<AttackTreeBurst>() > 0;
            bomb |= Active<Dynamite>() > 0;
        }
        Assert.True(swung);
        Assert.False(tree);
        Assert.False(bomb);
    }

    private static int Active<T>()
        where T : Behaviour => ObjectLifetime.FindObjectsOfType<T>().Count(b => b.GameObject.ActiveInHierarchy);
}
