/*
 * Checks which effects a blow leaves on an enemy, by who struck and what was struck, and that a
 * second blow reuses the impact effect of the first. Each test builds an arena with a hero and an
 * enemy, then calls Strike, which holds a trigger box over the enemy for a moment and lets the
 * game's frames deliver the damage. The results are read afterwards from the enemy's health and
 * from the particle counts of its emitters.
 */
using System.Numerics;
using Engine.Effects;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class HurtEffectTests
{
    public static TheoryData<string, int, string, int, bool, bool, bool> Cases => new()
    {
        // what, hero id, hit box tag, enemy id, no effect, sword impact shows, body's hurt particle shows
        { "the sword hero's blow", 0, PlayerController.TagPlayerAttack, 0, false, true, true },
        { "a pet's blow in the sword hero's battle", 0, PlayerController.TagPetAttack, 0, false, true, true },
        { "another hero's blow has no sword impact", 1, PlayerController.TagPlayerAttack, 0, false, false, true },
        { "an enemy that uses no effect shows no hurt particle", 0, PlayerController.TagPlayerAttack, 0, true, true, false },
        { "a large kind shows the hurt on its part, not its body", 0, PlayerController.TagPlayerAttack, 2, false, true, false },
    };

    [Theory, MemberData(nameof(Cases))]
    public void ABlowShowsTheSwordImpactAndTheHurtParticleByWhoStruckAndWhatWasStruck(
        string what, int heroId, string tag, int enemyId, bool noEffect, bool impact, bool hurt)
    {
        using var arena = new EnemyArena();
        var hero = arena.Mode.SetUpHero(new DataPlayerInGamePlay { h = heroId, l = 4, n = "Hero" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        var enemy = arena.Enemy(enemyId, x: 3f);
        enemy.notUseEffect = noEffect;
        // Health is noted before the blow, because a row that expects no effect proves something
        // only if the blow really landed.
        var hp = enemy.stat!.health!.Hp;
        Strike(arena, hero, enemy, tag);
        Assert.True(enemy.stat.health.Hp < hp, what);
        // A missing effect, an inactive one and one without particles all count as no impact, so a
        // false row passes in any of these states.
        Assert.True(impact == (enemy.effImpactChar1 is { ActiveSelf: true } shown && Sparks(shown) > 0), what);
        // Emitters hidden by themselves or by a parent are left out, so particles held by a hidden
        // one cannot pass for a shown hurt.
        var body = enemy.particleExplode!.GetComponentsInChildren<ParticleEmitter>().Where(p => p.GameObject.ActiveInHierarchy).Sum(p => p.ParticleCount);
        Assert.True(hurt == body > 0, what);
        // Runs for kinds hit through child colliders, where at least one part must show its own
        // hurt object.
        if (enemy.Parts.useColliderChild)
        {
            Assert.Contains(enemy.GetComponentsInChildren<ColliderChildEnemy>(), p => p.animGetHurt is { ActiveSelf: true });
        }
    }

    [Fact]
    public void EveryBlowShowsTheSameImpactAgainWhereTheBurstPointIs()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var enemy = arena.Enemy(x: 3f);
        Strike(arena, hero, enemy, PlayerController.TagPlayerAttack);
        var first = enemy.effImpactChar1;
        // The first burst must have died out by now, so that the particles counted after the
        // second blow can come from that blow alone.
        arena.RunSeconds(1.5f);
        Assert.Equal(0, Sparks(first!));
        Strike(arena, hero, enemy, PlayerController.TagPlayerAttack);
        Assert.Same(first, enemy.effImpactChar1);
        Assert.True(Sparks(first!) > 0);
        Assert.Same(enemy.Transform, first!.Transform.Parent);
        Assert.Equal(enemy.particleExplode!.Position, first.Transform.Position);
    }

    private static int Sparks(GameObject effect) => effect.GetComponent<ParticleEmitter>()!.ParticleCount;

    // One blow over the enemy's middle: the box shows for two physics steps, long enough to be met once.
    private static void Strike(EnemyArena arena, PlayerController hero, EnemyController enemy, string tag)
    {
        var go = new GameObject("TestBlow") { Tag = tag, Layer = ArenaLayers.PlayerAttack };
        // The object stays inactive until its tag, box and damage source are all set, so no
        // physics step meets a half-built blow.
        go.SetActive(false);
        go.Transform.Position = enemy.particleExplode!.Position;
        var box = go.AddComponent<Engine.Physics.BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.6f, 0.6f);
        var damage = go.AddComponent<DamageController>();
        damage.characterController = hero;
        damage.typePlayer = (int)TypeCharacter.Actor;
        go.SetActive(true);
        arena.Game.RunFrames(2);
        go.SetActive(false);
        arena.Game.RunFrames(1);
    }
}
