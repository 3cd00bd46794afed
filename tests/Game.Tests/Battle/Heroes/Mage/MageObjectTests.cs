/*
 * Spawns the objects of the mage's skills straight from the pool and watches what they do to foes,
 * bosses and coins. No skill is started, so the damage and target limits that an object takes from
 * the mage's skill runner are written there by hand before Init. Each case then runs game time in
 * short steps and compares positions, target lists or health before and after. The pool and the
 * resources are shared static state, and the scene collection keeps these cases from running
 * beside others that use them.
 */
using System.Numerics;
using Engine.Resources;
using Game.Battle.Arena;
using Game.Battle.Bosses.Tentacle;
using Game.Battle.Enemies;
using Game.Battle.Heroes.Mage;
using Game.Battle.Pickups;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageObjectTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]   // a boss first in the hole holds the whole pull
    public void TheBlackHolePullsFoesInUnlessABossLeads(bool bossFirst, bool pulled)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var first = arena.Mode.SpawnDummy(300, 1.5f);
        first.isBoss = bossFirst;
        var hole = Place<SkillBlackHole>(MageTemplates.BlackHolePath, new Vector3(0f, TestArenaScene.GroundTop, 0f));
        hole.Init(mage);
        arena.Arena.RunSeconds(0.1f);
        // The second foe comes 0.1 s after the first, which fixes their order in the hole's list;
        // the rule under test depends on who is first.
        var second = arena.Mode.SpawnDummy(300, -1.5f);
        arena.Arena.RunSeconds(0.2f);
        Assert.Equal([first, second], hole.enemies);
        var startSecond = second.Transform.Position.X;

        arena.Arena.RunSeconds(0.6f);

        // The hole must still be playing, or a foe that stayed put would prove nothing about the
        // boss.
        Assert.True(hole.isPlaying);
        // The foe starts left of the hole at x 0, so being pulled in means its x grows.
        Assert.Equal(pulled, second.Transform.Position.X > startSecond + 0.1f);
    }

    /// <summary>
    /// The limit is exclusive: a coin 9.9 away moves and one exactly 10 away stays.
    /// </summary>
    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10f, false)]
    public void TheBlackHolePullsCoinsWithinTen(float distance, bool pulled)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        // Hole and coin share one height, so the distance between them is just the x offset.
        var at = new Vector3(0f, TestArenaScene.GroundTop + 5f, 0f);
        var coin = Place<CoinInGame>(CoinInGame.TemplatePath, at + new Vector3(distance, 0f, 0f));
        // A kinematic body does not fall, so a change of position comes from the pull and not from
        // gravity.
        coin.GetComponent<Engine.Physics.Rigidbody2D>()!.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
        arena.Mode.listCoinInGame.Add(coin);
        var hole = Place<SkillBlackHole>(MageTemplates.BlackHolePath, at);
        hole.Init(mage);
        // The starting x is read only after this wait, so the check covers just the 0.2 s that
        // follow.
        arena.Arena.RunSeconds(0.52f);
        var before = coin.Transform.Position.X;

        arena.Arena.RunSeconds(0.2f);

        Assert.Equal(pulled, coin.Transform.Position.X < before - 0.01f);
    }

    [Fact]
    public void TheBlackHoleHitsEachFoeOncePerPeriod()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var dummy = arena.Mode.SpawnDummy(300, 0f);
        arena.Arena.Game.RunFrames(2);
        mage.mageSkillController.damageSkillBlackHole.magicDamage = 10f;
        var hole = Place<SkillBlackHole>(MageTemplates.BlackHolePath, new Vector3(0f, TestArenaScene.GroundTop, 0f));
        hole.Init(mage);
        var hits = 0;
        var last = dummy.stat!.health!.Hp;
        // Hits are counted as frames in which the health fell; 50 frames make up the one second.
        for (var frame = 0; frame < 50; frame++)
        {
            arena.Arena.Game.RunFrames(1);
            if (dummy.stat.health.Hp < last)
            {
                hits++;
                last = dummy.stat.health.Hp;
            }
        }
        // One second at a period of 0.4 s: two hits, never one per collider.
        Assert.Equal(2, hits);
    }

    [Fact]
    public void TheFireSpiritKeepsItsLimitAndTakesTheNextWhenOneDies()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        mage.mageSkillController.damageSkillFireSpirit.targetAttack = 3;
        var spirit = Place<SkillFireSpirit>(MageTemplates.FireSpiritPath, new Vector3(-1f, TestArenaScene.GroundTop + 2f, 0f));
        spirit.Init(mage, 3);
        var dummies = new List<TrainingDummy>();
        // Five foes against a limit of three leave two waiting, so there is a next one to take.
        for (var i = 0; i < 5; i++)
        {
            // One a frame, so they enter the circle in this order.
            dummies.Add(arena.Mode.SpawnDummy(300, -3f + i));
            arena.Arena.Game.RunFrames(1);
        }
        arena.Arena.RunSeconds(1.05f);
        Assert.Equal(dummies.Take(3).ToList<Game.Battle.Combat.BaseCharacterController>(), spirit.enemyTargeted);

        dummies[1].OnDead();
        arena.Arena.RunSeconds(1.05f);

        // The dead foe leaves the list and the fourth to arrive joins at its end; the fifth still
        // waits because the limit is full again.
        Assert.Equal([dummies[0], dummies[2], dummies[3]], spirit.enemyTargeted.ToList());
    }

    [Fact]
    public void TheFireSpiritShootsABossItReachesOnlyThroughItsTentacles()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        mage.mageSkillController.damageSkillFireSpirit.targetAttack = 3;
        mage.mageSkillController.damageSkillFireSpirit.magicDamage = 50f;
        var boss = (Boss4Controller)arena.Mode.SpawnEnemy(new DataEnemyInfo(TentacleBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(4f, TestArenaScene.GroundTop, 0f));
        // The boss cannot attack until its appearance is over, so the spirit is placed only then.
        arena.Arena.Game.RunUntil(() => boss.canAttack, 400, "the boss's appearance to end");
        // The spirit is placed one unit left of a tentacle's hurt collider, not beside the boss's
        // own position.
        var part = boss.tentacles[0].colliderGetHurt!.Transform.Position;
        var spirit = Place<SkillFireSpirit>(MageTemplates.FireSpiritPath, part + new Vector3(-1f, 0f, 0f));
        spirit.Init(mage, 3);
        var full = boss.stat!.health!.Hp;

        arena.Arena.RunSeconds(1.2f);
        // Touching a tentacle has to list the boss itself, since the spirit's lists hold
        // characters and not their parts.
        Assert.Contains(boss, spirit.enemyOnTrigger);
        Assert.Contains(boss, spirit.enemyTargeted);

        arena.Arena.Game.RunUntil(() => boss.stat.health.Hp < full, 300, "the spirit's shots to reach the boss");
    }

    [Fact]
    public void EarthBeamsStunFoesButNoBoss()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        // Both dummies stand in front of the mage and differ in isBoss, so the boss flag is what
        // should spare the second.
        var foe = arena.Mode.SpawnDummy(300, -4.2f);
        var boss = arena.Mode.SpawnDummy(300, -2.5f);
        boss.isBoss = true;
        var spirit = Place<SkillEarthSpirit>(MageTemplates.EarthSpiritPath, mage.Transform.Position);
        spirit.Init(mage);

        arena.Arena.RunSeconds(1.4f);

        Assert.True(foe.isStun);
        Assert.False(boss.isStun);
    }

    /// <summary>
    /// Takes an instance of the template from the pool and returns its component of type T. Skill
    /// objects still need their Init call with the mage afterwards; the coin is used as it comes.
    /// </summary>
    private static T Place<T>(string path, Vector3 at) where T : class
    {
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(path)!, at, Vector3.Zero);
        return go.GetComponent<T>()!;
    }
}
