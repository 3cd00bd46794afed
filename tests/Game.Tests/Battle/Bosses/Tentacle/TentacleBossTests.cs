/*
 * Checks a boss that loses one tentacle each time its health pool is emptied and dies with the
 * fifth. Most tests take a risen boss from one helper, then empty pools by calling its death step
 * directly, with hits and item pickups also triggered by hand, so no real fight is needed. Around
 * that cycle they check the hero's bonuses, the berserk pause, the choice of attack by distance,
 * damage from sweeps and beams, and the stats of each phase. The last test spawns the boss without
 * the helper, because it looks at the rise itself.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Bosses.Tentacle;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Bosses.Tentacle;

/// <summary>The tentacle boss: its phases, the tentacle that dies, its items, berserk, attack choice and elements.</summary>
[Collection(SceneCollection.Name)]
public sealed class TentacleBossTests
{
    /// <summary>
    /// A hero at x -2 is 7.5 away from here, just beyond the mid range of 7, so an untouched boss
    /// opens with its laser.
    /// </summary>
    private const float BossX = 5.5f;

    [Fact]
    public void TheItemsGiveMoveSpeedAttackSpeedAttackThenTheMultipliedBonusAndTheFifthDeathKills()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        var kills = 0;
        // Counts only this boss's own death, so emptying a pool must leave it at zero until the
        // last tentacle is gone.
        using var listener = hero.RegisterListener(EventID.KillEnemy, (_, e) => kills += ReferenceEquals(e, boss) ? 1 : 0);
        var drop = boss.boss4DropConfig;
        // Read before any pickup, so the bonuses below are compared with the hero's own speeds.
        var moveSpeed = hero.stat!.moveSpeed!.FinalValue;
        var attackSpeed = hero.stat.attackSpeed!.FinalValue;

        // Phase runs first, as the argument, and its result selects the item: 4 tentacles left
        // give move speed, 3 attack speed, 2 attack, and 1 multiplies what has been gathered.
        PickUp(boss, Phase(boss));
        Assert.True(boss.dropMoveSpeed);
        Assert.Equal(moveSpeed * drop.moveSpeed, hero.bonusSpeed, 3);
        PickUp(boss, Phase(boss));
        Assert.True(boss.dropAtkSpeed);
        Assert.Equal(attackSpeed * drop.atkSpeed, hero.bonusSpeedAtk, 3);
        PickUp(boss, Phase(boss));
        Assert.True(boss.dropAtk);
        Assert.True(hero.bonusAttack > 0f);
        var attack = hero.bonusAttack;
        Assert.True(boss.dontCountDie);
        PickUp(boss, Phase(boss));
        // The flag drops with one tentacle left, so that the next death, the real one, is counted
        // as a kill.
        Assert.False(boss.dontCountDie);
        // The fourth item scales the bonuses already held rather than adding one of its own, so
        // attack and move speed both grow by multiRate.
        Assert.Equal(attack * drop.multiRate, hero.bonusAttack, 2);
        Assert.Equal(moveSpeed * drop.moveSpeed * drop.multiRate, hero.bonusSpeed, 3);
        Assert.Equal(0, kills);

        // The last pool leaves no tentacles: the kill is posted once and the hero loses all three
        // bonuses.
        Assert.Equal(0, Phase(boss));
        Assert.Equal(1, kills);
        Assert.True(boss.isDead);
        Assert.Equal(0f, hero.bonusAttack);
        Assert.Equal(0f, hero.bonusSpeed);
        Assert.Equal(0f, hero.bonusSpeedAtk);
    }

    [Fact]
    public void AnIgnoredItemIsLeftOutOfTheMultipliedBonus()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        // Empties the first pool without taking its item. The later pickups still match their own
        // phases, so move speed stays at zero and the multiplier has nothing there to scale.
        Phase(boss);
        PickUp(boss, Phase(boss));
        PickUp(boss, Phase(boss));
        PickUp(boss, Phase(boss));
        Assert.False(boss.dropMoveSpeed);
        Assert.Equal(0f, hero.bonusSpeed);
        Assert.Equal(hero.stat!.attackSpeed!.FinalValue * boss.boss4DropConfig.atkSpeed * boss.boss4DropConfig.multiRate, hero.bonusSpeedAtk, 3);
    }

    [Fact]
    public void TheTentacleHitLastDiesAndAHitOnADeadOneChangesNothing()
    {
        using var arena = new EnemyArena();
        arena.Hero(-2f);
        var boss = Boss(arena);
        Hit(boss, 0);
        // Tentacle 0 is hit first and 3 after it, so 3 must be the one that dies. The record is
        // then cleared and cannot name a dead tentacle in the next phase.
        Hit(boss, 3);
        Phase(boss);
        Assert.DoesNotContain(boss.tentacles[3], boss.tentaclesAlive);
        Assert.Equal(4, boss.tentaclesAlive.Count);
        Assert.Null(boss.lastHit);

        Hit(boss, 1);
        // Tentacle 3 is already dead, so this hit must not replace tentacle 1 as the last one hit,
        // or the next pool would cost no living tentacle.
        Hit(boss, 3);
        Assert.Same(boss.tentacles[1], boss.lastHit);
        Phase(boss);
        Assert.DoesNotContain(boss.tentacles[1], boss.tentaclesAlive);
        // A dead tentacle must also leave the list of attack positions, not only the list of
        // living ones.
        Assert.DoesNotContain(boss.tentacles[3].colliderGetHurt!.Transform, boss.posAttacks);
    }

    [Fact]
    public void BerserkClearsTheAttackAndHoldsTheNextUntilItEnds()
    {
        using var arena = new EnemyArena();
        arena.Hero(-2f);
        var boss = Boss(arena);
        Phase(boss);
        Phase(boss);
        // An attack has to be playing when the third tentacle goes, otherwise an empty attack
        // track would not show that the berserk cleared it.
        arena.Game.RunUntil(() => boss.Skeleton!.State!.GetCurrent(EnemyController.TrackAttack) is not null, 50, "an attack to start");
        Phase(boss);
        Assert.Equal(2, boss.tentaclesAlive.Count);
        Assert.False(boss.canAttack);
        Assert.Null(boss.Skeleton!.State!.GetCurrent(EnemyController.TrackAttack));
        Assert.Equal(boss.a_berserk, boss.Skeleton.State.GetCurrent(Boss4Controller.TrackBerserk)!.AnimationName);
        // One second in, the berserk must still be holding attacks back; the wait at the end then
        // shows that the hold is lifted.
        arena.RunSeconds(1f);
        Assert.False(boss.canAttack);
        Assert.Null(boss.Skeleton.State.GetCurrent(EnemyController.TrackAttack));
        arena.Game.RunUntil(() => boss.Skeleton.State.GetCurrent(EnemyController.TrackAttack) is not null, 100, "the first attack after the berserk");
    }

    /// <summary>
    /// The mid range is open at both ends: 5 gives the sweep, but exactly 7 and exactly 3.5 both
    /// give attack_meelee. Only a distance above 7 gives the laser.
    /// </summary>
    public static TheoryData<float, string> Distances => new()
    {
        // distance from the boss, body animation
        { 7.5f, "laser" },
        { 7f, "attack_meelee" },
        { 5f, "attack_mid_range" },
        { 3.5f, "attack_meelee" },
        { 1f, "attack_meelee" },
    };

    [Theory, MemberData(nameof(Distances))]
    public void TheAttackFollowsTheStraightDistanceToTheHero(float distance, string animation)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        // The table above is written for these two ranges, so a change to either fails here first
        // and points to the rows that need changing.
        Assert.Equal(7f, boss.rangeMidAttack);
        Assert.Equal(3.5f, boss.rangeMeeleeAttack);
        hero.isControl = false;
        // Drops the attack already playing, so the name read below can only come from the choice
        // made in this test.
        boss.Skeleton!.State!.ClearTrack(EnemyController.TrackAttack);
        hero.Transform.Position = boss.Transform.Position - new Vector3(distance, 0f, 0f);
        boss.canAttack = true;
        // A step of zero seconds makes the boss choose once without letting the new attack advance
        // or end.
        boss.UpdateCharacter(0f);
        Assert.False(boss.canAttack);
        Assert.Equal(animation, boss.Skeleton.State.GetCurrent(EnemyController.TrackAttack)!.AnimationName);
        // Only the laser picks out a single tentacle to attack with; the other attacks leave this
        // null.
        Assert.Equal(animation == "laser", boss.currentTentaclesAttack is not null);
    }

    [Fact]
    public void TheHerosBrainIsSentToALivingTentacleAfterEveryPool()
    {
        using var arena = new EnemyArena();
        arena.Hero(-2f);
        var boss = Boss(arena);
        // Each pass empties one pool and so removes one tentacle, which is what ends the loop.
        while (boss.tentaclesAlive.Count > 0)
        {
            // The brain walks to the boss's position: it must be a tentacle the hero can still hit.
            Assert.Equal(boss.tentaclesAlive[0].colliderGetHurt!.Transform.Position, boss.GetPosition());
            Assert.True(boss.tentaclesAlive[0].colliderGetHurt!.GameObject.ActiveInHierarchy);
            Phase(boss);
        }
        // With no tentacle left the position falls back to the boss's own.
        Assert.Equal(boss.Transform.Position, boss.GetPosition());
    }

    public static TheoryData<int> TentaclesLost => new() { 0, 2 };

    [Theory, MemberData(nameof(TentaclesLost))]
    public void ASweepLandsAsOneBlowAndDeadTentaclesNoLongerBite(int lost)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        for (var i = 0; i < lost; i++)
        {
            // The hit decides which tentacle the next pool costs, so exactly the first ones die
            // and Take(lost) below picks out the dead.
            Hit(boss, i);
            Phase(boss);
        }
        // The fang bites along with the tentacles, so it belongs in the count of blows as well.
        var bites = boss.tentacles.Append(boss.fang!).Select(p => p.damageBite!).ToList();
        // The second sweep shows that the limit of one blow is renewed for each sweep and does not
        // last for the rest of the fight.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            arena.Game.RunUntil(() => boss.canAttack, 300, "the boss to be free to attack");
            // Five units lies between 3.5 and 7, which makes the boss choose the sweep.
            hero.Transform.Position = boss.Transform.Position - new Vector3(5f, 0f, 0f);
            boss.UpdateCharacter(0f);
            Assert.Equal("attack_mid_range", boss.Skeleton!.State!.GetCurrent(EnemyController.TrackAttack)!.AnimationName);
            // Collected at every check during the sweep, because a bite area that is active only
            // for a moment would be missed by a single look at the end.
            var deadBit = false;
            arena.Game.RunUntil(() =>
            {
                deadBit |= boss.tentacles.Take(lost).Any(t => t.damageBite!.GameObject.ActiveSelf);
                return bites.Any(b => b.GameObject.ActiveSelf);
            }, 300, "the sweep's strike");
            // Every part swings at once: whichever areas the hero stands in, one of them hurts.
            Assert.Equal(1, bites.Count(b => b.GetDamage() is not null));
            arena.Game.RunUntil(() =>
            {
                deadBit |= boss.tentacles.Take(lost).Any(t => t.damageBite!.GameObject.ActiveSelf);
                return boss.canAttack;
            }, 300, "the sweep to end");
            Assert.False(deadBit);
        }
    }

    [Fact]
    public void TheLaserShowsItsBeamAfterItsDelayAndHidesItWithTheNextIdle()
    {
        using var arena = new EnemyArena();
        // At 11.5 units the hero is well beyond the mid range, so the boss's attack is a laser.
        arena.Hero(-6f);
        var boss = Boss(arena);
        arena.Game.RunUntil(() => boss.currentTentaclesAttack is not null, 50, "a laser");
        var tentacle = boss.currentTentaclesAttack!;
        Assert.False(tentacle.bulletLaser!.ActiveSelf);
        arena.RunSeconds(Boss4Child.LaserDelaySeconds + 0.1f);
        Assert.True(tentacle.bulletLaser.ActiveSelf);
        // The wait also ends if the boss is free again while the beam still shows, and then the
        // assertion below fails: the beam may not outlast the attack.
        arena.Game.RunUntil(() => boss.canAttack || !tentacle.bulletLaser.ActiveSelf, 200, "the laser to end");
        Assert.False(tentacle.bulletLaser.ActiveSelf);
    }

    [Fact]
    public void DisablingTheBossTakesBackItsBonuses()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        PickUp(boss, Phase(boss));
        // The second item is passed over, so the hero holds move speed and attack only, the two
        // bonuses checked next.
        Phase(boss);
        PickUp(boss, Phase(boss));
        Assert.True(hero.bonusAttack > 0f && hero.bonusSpeed > 0f);
        boss.GameObject.SetActive(false);
        Assert.Equal(0f, hero.bonusAttack);
        Assert.Equal(0f, hero.bonusSpeed);
        Assert.False(boss.dropAtk || boss.dropMoveSpeed || boss.dropAtkSpeed);
    }

    /// <summary>
    /// One state keeps all phases on index 0. Three give 1, 2, 2, 2 for the four lost tentacles,
    /// and five give each phase its own rows.
    /// </summary>
    public static TheoryData<int> StateCounts => new() { 1, 3, 5 };

    [Theory, MemberData(nameof(StateCounts))]
    public void EachPhaseTakesItsStatesRowsAndPastTheLastKeepsTheLevelOnTheLastRows(int states)
    {
        using var arena = new EnemyArena();
        arena.Hero(-2f);
        var boss = Boss(arena);
        boss.dataLevelConfig = Config(states);
        var level = boss.Level.Lv;
        // Applies the replaced rows before any tentacle is lost, so the health read next belongs
        // to the first state and can serve as the base.
        boss.SetPhaseStats();
        var firstHp = boss.stat!.health!.Hp;
        for (var lost = 1; lost <= 4; lost++)
        {
            Phase(boss);
            var state = Math.Min(lost, states - 1);
            Assert.Same(boss.dataLevelConfig.dataState[state].dataLevel, boss.dataLevel);
            Assert.Equal(level, boss.Level.Lv);
            var health = boss.stat!.health!;
            Assert.Equal(health.GetFinal(0f), health.Hp, 1);
            // HpMax in Config grows by 100 per state, so the third state must give three times the
            // first health. This catches new rows being set without the stats being worked out
            // again.
            Assert.Equal(firstHp * (state + 1), health.Hp, 1);
        }
    }

    public static TheoryData<int, bool> TentacleCounts => new()
    {
        { 0, false },
        { 4, false },
        { 5, true },
        { 6, true },
    };

    [Theory, MemberData(nameof(TentacleCounts))]
    public void ABossWithFewerThanFiveTentaclesIsRefusedWithItsId(int count, bool accepted)
    {
        if (accepted)
        {
            // Returning without an exception is the whole check for an accepted count; five is the
            // lowest one.
            Boss4Controller.ThrowIfInvalid(TentacleBossTemplate.Id, count);
            return;
        }
        var error = Assert.Throws<InvalidOperationException>(() => Boss4Controller.ThrowIfInvalid(TentacleBossTemplate.Id, count));
        // The id is matched as literal text, so a change to TentacleBossTemplate.Id must be made
        // here too.
        Assert.Contains("15", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Tentacles 1, 2 and 4 carry the elements; 0 and 3 are left out here and used in the test as
    /// the plain ones.
    /// </summary>
    public static TheoryData<int> ElementTentacles => new() { 1, 2, 4 };

    [Theory, MemberData(nameof(ElementTentacles))]
    public void TheElementalBeamsBurnFreezeAndPoisonTheHero(int index)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(-2f);
        var boss = Boss(arena);
        boss.tentacles[index].damageRange!.GetDamage();
        Assert.Equal(index == 1, hero.GetComponent<SkillDragonRed>() is { isPlay: true });
        Assert.Equal(index == 2, hero.GetComponent<SkillDragonBlue>() is { isPlay: true });
        // For this effect the component being there is enough, while the other two must also be
        // playing.
        Assert.Equal(index == 4, hero.GetComponent<SkillDragonSmoke>() is not null);
        // The beams of the plain tentacles must not set the hero burning, nor stop a burn that
        // tentacle 1 has started.
        boss.tentacles[0].damageRange!.GetDamage();
        boss.tentacles[3].damageRange!.GetDamage();
        Assert.Equal(index == 1, hero.GetComponent<SkillDragonRed>() is { isPlay: true });
    }

    [Fact]
    public void ItRisesUnhurtableAndAnEliteOneShowsItselfAndLeaves()
    {
        using var arena = new EnemyArena();
        arena.Hero(-2f);
        // Spawned directly because the Boss helper waits until the rise is over, and the rise is
        // what is being looked at.
        var boss = (Boss4Controller)arena.Mode.SpawnEnemy(new DataEnemyInfo(TentacleBossTemplate.Id, 0, false, 0, 0, 0f), new Vector3(BossX, TestArenaScene.GroundTop, 0f));
        arena.RunSeconds(1.5f);
        Assert.False(boss.CanHurt);
        Assert.False(boss.canAttack);
        Assert.Null(boss.Skeleton!.State!.GetCurrent(EnemyController.TrackAttack));
        // Brings the total to 2.9 seconds, by which time the boss is up, can be hurt and has begun
        // to attack.
        arena.RunSeconds(1.4f);
        Assert.True(boss.CanHurt);
        Assert.NotNull(boss.Skeleton.State.GetCurrent(EnemyController.TrackAttack));

        var elite = (Boss4Controller)arena.Mode.SpawnEnemy(new DataEnemyInfo(TentacleBossTemplate.Id, 0, true, 0, 0, 0f), new Vector3(BossX, TestArenaScene.GroundTop, 0f));
        // Waits a full second past the end of the rise, when a normal boss would be open to
        // attack, to show that an elite one stays closed.
        arena.RunSeconds(Boss4Controller.AppearDelaySeconds + Boss4Controller.AppearSeconds + 1f);
        Assert.False(elite.CanHurt);
        Assert.False(elite.canAttack);
        arena.RunSeconds(Boss4Controller.EliteShowSeconds);
        Assert.True(elite.IsDestroyed || !elite.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Gives a boss that has finished rising. Tests that use it can rely on canAttack having been
    /// true, though an attack may start on any later frame.
    /// </summary>
    private static Boss4Controller Boss(EnemyArena arena)
    {
        var boss = (Boss4Controller)arena.Enemy(TentacleBossTemplate.Id, x: BossX);
        arena.Game.RunUntil(() => boss.canAttack, 200, "the boss to rise");
        return boss;
    }

    // Empties the boss's pool once; the answer is the tentacles left.
    private static int Phase(Boss4Controller boss)
    {
        // Needs no damage and no earlier hit; call Hit first when it matters which tentacle is
        // lost.
        boss.OnDead();
        return boss.tentaclesAlive.Count;
    }

    /// <summary>
    /// Invokes the callback on the tentacle's hurt collider, which records the hit without a weapon
    /// or any change the test has to arrange.
    /// </summary>
    private static void Hit(Boss4Controller boss, int tentacle) => boss.tentacles[tentacle].colliderGetHurt!.getHurt!.Invoke();

    /// <summary>
    /// Pass the count that Phase returned. The callback is taken to exist, so a count with no item
    /// fails here with a null reference.
    /// </summary>
    private static void PickUp(Boss4Controller boss, int alive) => TentacleItems.PickUpFor(boss, alive)!.Invoke(null!);

    /// <summary>
    /// Builds three rows, levels 0 to 2, for each state, all alike within it. Only HpMax differs
    /// between states, 100, 200, 300 and so on, so health alone tells which state is in use.
    /// </summary>
    private static DataLevelConfig Config(int states)
    {
        var config = new DataLevelConfig();
        for (var s = 0; s < states; s++)
        {
            var rows = new List<DataLevel>();
            for (var level = 0; level < 3; level++)
            {
                rows.Add(new DataLevel { HpMax = 100f * (s + 1), Attack = 10f, Def = 1f, SpeedAttack = 1f, Speed = 1f });
            }
            config.dataState.Add(new DataStateConfig { dataLevel = rows });
        }
        return config;
    }
}
