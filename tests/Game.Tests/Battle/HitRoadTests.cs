/*
 * Follows a hit from the record that describes it to the health it takes and the marks it leaves.
 * Table rows run whole hits through OnEnemy, OnHero or OnChild, which prepare a victim, hand it a
 * DamageAttack and answer the health lost. Other tests guard the record itself, because it is
 * cleared, copied and used again between hits, and the hit boxes that build it. Plain, Skill and
 * Harmless make the records; Prepared makes a dummy with known defences.
 */
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle;

[Collection(SceneCollection.Name)]
public sealed class HitRoadTests
{
    // Each case prepares a victim in the arena, hands it one record and answers the health it lost.
    public static TheoryData<string, Func<ArenaGame, float>, float> Damage => new()
    {
        { "plain hit on an enemy: desolator, then the move's factor", a => OnEnemy(a, Plain(a, 100f, desolator: 10f, reduce: 0.5f)), 55f },
        { "the same hit critical", a => OnEnemy(a, Plain(a, 100f, desolator: 10f, reduce: 0.5f, crit: 2f)), 110f },
        { "a tiny plain hit still takes 1", a => OnEnemy(a, Plain(a, 0.4f, reduce: 0.5f)), 1f },
        { "skill hit through magic resistance 0.3", a => OnEnemy(a, Skill(a, 100f), magicResistance: 0.3f), 70f },
        { "enemy defence 150", a => OnEnemy(a, Plain(a, 100f), defence: 150f), 57.45f },
        { "enemy defence -20 never raises damage", a => OnEnemy(a, Plain(a, 100f), defence: -20f), 100f },
        { "a harmless hit takes nothing", a => OnEnemy(a, Harmless(a, 100f)), 0f },
        { "hero: bonus defence before the critical factor", a => OnHero(a, Plain(a, 100f, crit: 2f), bonusDef: 30f), 140f },
        { "hero: floor of 1 before a critical factor of 3", a => OnHero(a, Plain(a, 20f, crit: 3f), bonusDef: 30f), 3f },
        { "hero: skill hit through magic resistance only", a => OnHero(a, Skill(a, 100f), bonusDef: 30f, magicResistance: 0.3f), 70f },
        { "hero: physical resistance over the whole hit", a => OnHero(a, Plain(a, 100f), resistance: (5f, 0.2f)), 76f },
        { "hero: crit resistance lowers the factor", a => OnHero(a, Plain(a, 100f, crit: 2f), critResistance: (0.5f, 0f)), 150f },
        { "a child with a living parent hands the hit to its parent", a => OnChild(a, Plain(a, 100f), parentAlive: true), 100f },
        { "a child whose parent is dead takes the hit itself", a => OnChild(a, Plain(a, 100f), parentAlive: false), 100f },
    };

    /// <summary>
    /// Worked rows: (100 + 10) * 0.5 = 55, and twice that when critical. For a hero, (100 - 30) * 2
    /// = 140; 20 - 30 is raised to 1 before the factor 3; (100 - 5) * 0.8 = 76, the flat part going
    /// first; and a critical factor of 2 less 0.5 gives 150.
    /// </summary>
    [Theory, MemberData(nameof(Damage))]
    public void AHitTakesTheHealthItsRoadGives(string what, Func<ArenaGame, float> lost, float expected)
    {
        // Each row gets an arena of its own, so no health or bonus carries over from one row to
        // another.
        using var arena = new ArenaGame();
        var actual = lost(arena);
        Assert.True(MathF.Abs(actual - expected) < 0.01f, $"{what}: lost {actual} instead of {expected}");
    }

    // A shot refills one record per launch: a field that Clear leaves set would leak from one flight into the next.
    [Fact]
    public void AClearedRecordHasEveryFieldOfANewOne()
    {
        var fresh = new DamageAttack();
        var used = new DamageAttack();
        foreach (var field in typeof(DamageAttack).GetFields())
        {
            // Each public field is filled according to its type. An abstract type cannot be
            // instantiated and gets null; other types get an instance made without running a
            // constructor, so no arguments are needed.
            object? value = field.FieldType == typeof(float) ? 3f
                : field.FieldType == typeof(bool) ? true
                : field.FieldType.IsAbstract ? null
                : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(field.FieldType);
            field.SetValue(used, value);
        }
        used.Clear();
        foreach (var field in typeof(DamageAttack).GetFields())
        {
            // Comparing with a new record, and not with zeros, lets fields have starting values
            // other than zero. A field added later is covered without a change here.
            Assert.True(Equals(field.GetValue(fresh), field.GetValue(used)), $"{field.Name} survives Clear");
        }
    }

    // The handler refills one working record per hit: a field the copy leaves out would leak from the last hit.
    [Fact]
    public void ACopiedRecordHasEveryFieldOfItsSource()
    {
        var source = new DamageAttack();
        var i = 0;
        foreach (var field in typeof(DamageAttack).GetFields())
        {
            // An abstract field type is replaced by the first concrete type in its assembly that
            // fits, so the field holds a real reference and a forgotten copy shows as null.
            var kind = field.FieldType.IsAbstract
                ? field.FieldType.Assembly.GetTypes().First(t => !t.IsAbstract && t.IsAssignableTo(field.FieldType))
                : field.FieldType;
            // Each float gets its own number, 10, 11, 12 and so on, so a copy that swaps two
            // fields is caught as well as one that skips a field.
            object? value = kind == typeof(float) ? 10f + i++
                : kind == typeof(bool) ? true
                : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(kind);
            field.SetValue(source, value);
        }
        var copy = new DamageAttack().CopyFrom(source);
        foreach (var field in typeof(DamageAttack).GetFields())
        {
            Assert.True(Equals(field.GetValue(source), field.GetValue(copy)), $"{field.Name} is not copied");
        }
    }

    [Fact]
    public void HandingAVictimItsOwnWorkingCopyLeavesThatRecordAsItWas()
    {
        using var arena = new ArenaGame();
        var dummy = Prepared(arena);
        dummy.takeDamage!.Execute(Plain(arena, 100f, desolator: 10f, reduce: 0.5f));
        var before = dummy.stat!.health!.Hp;
        // After a hit, value is the handler's own working record. Passing it back makes source and
        // destination the same object, so the copy must not wipe the destination first. The second
        // hit must cost 55 again, with the record's damage still at 100.
        var own = dummy.takeDamage.value!;
        dummy.takeDamage.Execute(own);
        Assert.Equal(100f, own.damage);
        Assert.Equal(55f, before - dummy.stat.health.Hp, 0.01f);
    }

    [Fact]
    public void TheReceivedRecordIsNeverChanged()
    {
        using var arena = new ArenaGame();
        var dummy = Prepared(arena);
        var hit = Plain(arena, 100f, desolator: 10f, reduce: 0.5f, crit: 2f);
        dummy.takeDamage!.Execute(hit);
        Assert.Equal(100f, hit.damage);
        // The handler's record also keeps the raw 100, so the reduced and critical amounts are
        // worked out beside it and not written into it.
        Assert.Equal(hit.damage, dummy.takeDamage.value!.damage);
    }

    [Fact]
    public void AHeroHittingAnEnemyIsAnnouncedAndSkillHitsAreNot()
    {
        using var arena = new ArenaGame();
        var dummy = Prepared(arena);
        var heard = 0;
        // The using ends the subscription with the test. Two hits follow, but only the one without
        // isSkill may raise the count.
        using var listen = dummy.RegisterListener(EventID.PlayerAttackNormalEnemy, (_, _) => heard++);
        dummy.takeDamage!.Execute(Plain(arena, 10f));
        dummy.takeDamage.Execute(Skill(arena, 10f));
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AHarmlessHitOnAChildOnlyTintsItAndCountsTheHit()
    {
        using var arena = new ArenaGame();
        var parent = Prepared(arena);
        var child = Prepared(arena, x: 3f);
        // The child has a living parent, so a harmful hit would go to that parent. The harmless
        // one stays with the child: its hit count rises, and its fill goes to 1 and is back at 0
        // within 0.2 seconds.
        child.isChild = true;
        child.controlerParent = parent;
        child.conToChangeMode2 = true;
        var parentHp = parent.stat!.health!.Hp;
        child.takeDamage!.Execute(Harmless(arena, 100f));
        Assert.Equal(1, child.countHit);
        Assert.Equal(parentHp, parent.stat.health.Hp);
        Assert.Equal(1f, child.Renderer!.GetFloat(Engine.Animation.SkeletonRenderer.FillAlphaParameter));
        arena.RunSeconds(0.2f);
        Assert.Equal(0f, child.Renderer.GetFloat(Engine.Animation.SkeletonRenderer.FillAlphaParameter));
    }

    public static TheoryData<CharacterAttackType, int, string> Marks => new()
    {
        { CharacterAttackType.NormalAttack, 0, nameof(BaseCharacterController.DoesNormalAttackHit) },
        { CharacterAttackType.JumpAttack, 0, nameof(BaseCharacterController.DoesAirAttackHit) },
        { CharacterAttackType.Skill, 23, nameof(BaseCharacterController.DoesSkillHit) },
        { CharacterAttackType.DashAttack, 0, "" },
    };

    /// <summary>
    /// A row names the one flag that its kind of attack sets, and the other two must stay false.
    /// The dash attack has an empty name and so must set none.
    /// </summary>
    [Theory, MemberData(nameof(Marks))]
    public void ALandedHitMarksItsAttacker(CharacterAttackType kind, int skillId, string mark)
    {
        using var arena = new ArenaGame();
        // The hero has to exist before Plain is called, because Plain takes the arena's current
        // hero as attacker and would otherwise spawn another one at -8.
        var hero = arena.Hero();
        hero.skillIdUsed = 5;
        var dummy = Prepared(arena);
        var hit = Plain(arena, 10f);
        hit.DamageInfo = new CharacterDamageInfo(kind, skillId);
        dummy.takeDamage!.Execute(hit);
        Assert.Equal(mark == nameof(BaseCharacterController.DoesNormalAttackHit), hero.DoesNormalAttackHit);
        Assert.Equal(mark == nameof(BaseCharacterController.DoesAirAttackHit), hero.DoesAirAttackHit);
        Assert.Equal(mark == nameof(BaseCharacterController.DoesSkillHit), hero.DoesSkillHit);
    }

    [Fact]
    public void APetTakesNoHealthFromAnyHit()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var pet = hero.GameObject.AddComponent<PetController>();
        Assert.IsType<PetTakeDamage>(pet.takeDamage);
        pet.takeDamage!.Execute(Plain(arena, 100f));
        // A pet has no health to lose, so the hit must pass through PetTakeDamage without needing
        // any.
        Assert.Null(pet.stat?.health);
    }

    [Fact]
    public void AHeroInABossFireIsBurntOnceASecondUntilItLeaves()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        // The large health keeps the hero alive through all the burns, and RecoveryFullHP brings
        // the current value up to the new maximum.
        hero.stat!.health!.BaseValue = 100000f;
        hero.RecoveryFullHP();
        var boss = arena.Dummy(x: 6f);
        boss.stat!.physicalDamage = new EnemyPhysicalDamage(50f, 0f);
        var go = new Engine.Scenes.GameObject("Fire");
        // The object stays inactive until its trigger, owner and side are set, so the fire cannot
        // touch the hero half prepared.
        go.SetActive(false);
        go.Transform.Position = hero.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        go.AddComponent<Engine.Physics.BoxCollider2D>().IsTrigger = true;
        var fire = go.AddComponent<FireBoss5DamageController>();
        fire.characterController = boss;
        fire.typePlayer = (int)TypeCharacter.Enemy;
        var burns = 0;
        var hp = hero.stat.health.Hp;
        go.SetActive(true);
        for (var frame = 0; frame < 175; frame++)
        {
            arena.Game.RunFrames(1);
            // A burn is counted as a drop in health between two frames, and hp follows each drop.
            // After the loop it holds the health after the last burn, which the final check uses
            // to prove that leaving the fire ends the burning.
            if (hero.stat.health.Hp < hp)
            {
                burns++;
                hp = hero.stat.health.Hp;
            }
        }
        Assert.Equal(4, burns);
        hero.Transform.Position += new System.Numerics.Vector3(5f, 0f, 0f);
        arena.RunSeconds(2f);
        Assert.Equal(hp, hero.stat.health.Hp);
    }

    [Fact]
    public void AFireDragonHitIsASkillHitThatNamesNoAttacker()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var box = new Engine.Scenes.GameObject("Dragon").AddComponent<FireDragonDamageController>();
        // Without an owner and damage there is no record at all. With them the record carries the
        // damage but leaves its attacker null, although the box knows the hero.
        Assert.Null(box.GetDamage());
        box.characterController = hero;
        box.DamageMagic = 42f;
        var hit = box.GetDamage()!;
        Assert.True(hit.isSkill && hit.canHurt);
        Assert.Equal(42f, hit.damage);
        Assert.Null(hit.characterController);
    }

    [Fact]
    public void HitBoxesBuildTheirRecordsForTheirOwnersKind()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero(x: 0f);
        var dummy = arena.Dummy(x: 3f);
        dummy.stat!.physicalDamage = new EnemyPhysicalDamage(101f, 0f);
        var child = ArenaGame.HitBoxOver(dummy, hero, PlayerController.TagEnemyAttack, TypeCharacter.Enemy);
        child.isChilds = true;
        // For a child box reduceDamge is a divisor: 101 / 4 is about 25, and the range allows a
        // base from 99 to 102. In the hero's box below, usedReduce makes the same field a factor.
        child.reduceDamge = 4f;
        child.isSkill = true;
        var hit = child.GetDamage()!;
        Assert.InRange(hit.damage, 99f / 4f, 102f / 4f);
        Assert.True(hit.isSkill && hit.canHurt);

        var own = ArenaGame.HitBoxOver(hero, dummy, PlayerController.TagPlayerAttack, TypeCharacter.Actor);
        own.usedReduce = true;
        own.reduceDamge = 0.5f;
        // A box with this flag is spent by one reading: GetDamage answers the record and
        // deactivates the box, so it has to be active before the call.
        own.deActiveOneDamage = true;
        own.GameObject.SetActive(true);
        var full = hero.stat!.physicalDamage!.FinalValue;
        var half = own.GetDamage()!;
        Assert.InRange(half.damage, (full - 2f) * 0.5f, (full + 1f) * 0.5f);
        Assert.Same(hero, half.characterController);
        Assert.False(own.GameObject.ActiveSelf);

        var shot = new Engine.Scenes.GameObject("Shot").AddComponent<ShooterDamageController>();
        // A shot with no owner and damage 0 still answers a record, but one that cannot hurt. The
        // slow shot at the end answers no record.
        shot.SetDamage(0f, 1f, 3, false, false, 0f, false, null);
        Assert.False(shot.GetDamage()!.canHurt);
        shot.characterController = dummy;
        shot.SetDamage(12f, 1f, 3, false, false, 0f, false, null);
        Assert.True(shot.GetDamage()!.canHurt);
        Assert.Null(new Engine.Scenes.GameObject("Slow").AddComponent<ShooterSlowController>().GetDamage());
    }

    private static float OnEnemy(ArenaGame arena, DamageAttack hit, float defence = 0f, float magicResistance = 0f)
    {
        var dummy = Prepared(arena, defence, magicResistance);
        var before = dummy.stat!.health!.Hp;
        dummy.takeDamage!.Execute(hit);
        return before - dummy.stat.health.Hp;
    }

    private static float OnHero(ArenaGame arena, DamageAttack hit, float bonusDef = 0f, float magicResistance = 0f,
        (float Flat, float Percent)? resistance = null, (float Flat, float Percent)? critResistance = null)
    {
        var victim = arena.Hero(x: 0f);
        var s = victim.statPlayer;
        // The hero's own defence is set to zero, so only the values passed in by the row shape the
        // result.
        s.physicalDefense = new PhysicalDefense(0f, 0f);
        s.magicResistance = new MagicResistance(magicResistance);
        if (resistance is { } r)
        {
            s.physicalResistance!.AddBonus(new Bonus(r.Flat, r.Percent));
        }
        if (critResistance is { } c)
        {
            s.critResistance!.AddBonus(new Bonus(c.Flat, c.Percent));
        }
        victim.bonusDef = bonusDef;
        var before = s.health!.Hp;
        victim.TakeDamageCharacter(hit);
        return before - s.health.Hp;
    }

    private static float OnChild(ArenaGame arena, DamageAttack hit, bool parentAlive)
    {
        var parent = Prepared(arena);
        var child = Prepared(arena, x: 3f);
        child.isChild = true;
        child.controlerParent = parent;
        // The flag is set directly, so the dead parent keeps its health and only the choice of
        // victim changes.
        parent.isDead = !parentAlive;
        // Health is measured on the character expected to take the hit; if it went to the other
        // one, the loss would be 0.
        var victim = parentAlive ? parent : child;
        var before = victim.stat!.health!.Hp;
        child.takeDamage!.Execute(hit);
        return before - victim.stat.health.Hp;
    }

    private static Game.Battle.Arena.TrainingDummy Prepared(ArenaGame arena, float defence = 0f, float magicResistance = 0f, float x = 2f)
    {
        var dummy = arena.Dummy(9, x);
        dummy.stat!.physicalDefense = new EnemyPhysicalDefense(defence, 0f);
        dummy.stat.magicResistance = new MagicResistance(magicResistance);
        return dummy;
    }

    /// <summary>
    /// The defaults add nothing to the damage: desolator 0, factor 1 and no critical hit, since
    /// isCrit follows from crit being above 0. As an argument it is evaluated before the method
    /// that receives it, so in the hero rows the attacker is in place before the victim is spawned.
    /// </summary>
    private static DamageAttack Plain(ArenaGame arena, float damage, float desolator = 0f, float reduce = 1f, float crit = 0f) => new()
    {
        damage = damage,
        desolatorValue = desolator,
        reduceDamage = reduce,
        isCrit = crit > 0f,
        crit = crit,
        canHurt = true,
        characterController = arena.Mode.mController ?? arena.Hero(x: -8f),
    };

    /// <summary>
    /// The record also carries a factor of 0.5 and a critical factor of 2. The expected 70 in both
    /// skill rows is 100 * (1 - 0.3), from the damage and the magic resistance alone.
    /// </summary>
    private static DamageAttack Skill(ArenaGame arena, float damage)
    {
        var hit = Plain(arena, damage, reduce: 0.5f, crit: 2f);
        hit.isSkill = true;
        return hit;
    }

    private static DamageAttack Harmless(ArenaGame arena, float damage)
    {
        var hit = Plain(arena, damage);
        hit.canHurt = false;
        return hit;
    }
}
