/*
 * Checks that a CollectTarget area lists the foes inside its trigger box, drops those that leave
 * and leaves out the hero it was given.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class CollectTargetTests
{
    [Fact]
    public void TheAreaListsEachFoeOnceAndNeverItsOwnHero()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId, x: 0f);
        // On the default layer, so the hero's own body also enters it.
        var area = new GameObject("Area");
        area.SetActive(false);
        area.Transform.Position = new Vector3(0f, TestArenaScene.GroundTop, 0f);
        area.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = area.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(8f, 4f);
        // The box spans x -4 to 4 and from 1 below the ground line to 3 above it, so the dummy at
        // 1.5 is inside and the one at 9 is not.
        box.Offset = new Vector2(0f, 1f);
        var collect = area.AddComponent<CollectTarget>();
        // The owner is set while the area is inactive, so it is already known when the first
        // contacts arrive.
        collect.Init(mage);
        var inside = arena.Mode.SpawnDummy(0, 1.5f);
        var outside = arena.Mode.SpawnDummy(0, 9f);
        area.SetActive(true);
        arena.Arena.Game.RunFrames(3);

        // One exact comparison rules out a double entry, the far dummy and the hero.
        Assert.Equal([inside], collect.enemyOnTrigger.ToList());

        inside.Transform.Position = outside.Transform.Position;
        arena.Arena.Game.RunFrames(3);
        Assert.Empty(collect.enemyOnTrigger);
        Assert.DoesNotContain(mage, collect.enemyOnTrigger);
    }
}
