/*
 * Takes a pet spawned by the battle mode through its life: its show, its attacks, its movement
 * orders and its death. A shared helper spawns the pet and runs the game until the show has
 * finished, so each test starts from the same point. Some tests then let the game run until a
 * condition holds, while others set fields on the pet or its brain and call one method directly to
 * read the result at once.
 */
using System.Numerics;
using Game.Battle.Combat;
using Game.Battle.Pets;
using Game.Foundation;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Pets;

[Collection("Scenes")]
public sealed class PetTests
{
    /// <summary>
    /// Lifetime and change rate are set on the spawned pet, overriding what the spawn gave it. A
    /// short life, such as the 6 in the first test, lets a test see the pet expire without a long
    /// wait.
    /// </summary>
    private static PetController Pet(EnemyArena arena, PlayerController hero, float life = 30f)
    {
        var pet = arena.Mode.SpawnPet(hero)!;
        pet.timeLife = life;
        pet.timeChangeRate = 1f;
        arena.Game.RunUntil(() => pet.isFinishShowTime, 200, "the pet's show to end");
        return pet;
    }

    [Fact]
    public void TheUltimatesPetBitesTheHerosFoeUntilItsLifetimeEndsAndThenLeavesTheBattle()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -2f);
        var enemy = arena.Enemy(x: 1.5f);
        var pet = Pet(arena, hero, life: 6f);
        Assert.Contains(pet, arena.Mode.listPets);
        arena.Game.RunUntil(() => enemy.stat!.health!.GetPercent() < 1f, 400, "the pet's bite to land");
        arena.Game.RunUntil(() => !pet.GameObject.ActiveSelf, 600, "the pet's lifetime to end");
        Assert.DoesNotContain(pet, arena.Mode.listPets);
        Assert.True(pet.isDead);
    }

    // Rebirth levels 1 and 2 grant no god damage; 3 grants its first level (0.1), 5 its third (0.3).
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    [InlineData(3, 0.1f)]
    [InlineData(5, 0.3f)]
    public void ARebornOwnersGodDamageMakesItsPetHitHarder(int rebirth, float share)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero();
        var pet = Pet(arena, hero);
        // The baseline is read before the rebirth level changes; the share is then applied on top,
        // so level 5 expects the plain damage times 1.3.
        var plain = pet.stat!.physicalDamage!.FinalValue;

        hero.levelRebirth = rebirth;
        // The rebirth level changes after the spawn, so the pet's stats have to be worked out
        // again from its owner.
        pet.UpdateInfo();

        Assert.Equal(plain * (1f + share), pet.stat!.physicalDamage!.FinalValue, precision: 3);
    }

    [Fact]
    public void APetIsHeardArrivingAtEachStepOfItsAttacksAndAtItsDeath()
    {
        using var arena = new EnemyArena();
        var audio = arena.Game.Audio();
        // Cleared before the spawn, so the arrival sound found below cannot come from building the
        // arena.
        audio.Played.Clear();
        var pet = Pet(arena, arena.Hero());
        var voice = (PetSoundController)pet.soundController!;
        Assert.Contains(voice.s_begin!.Name, audio.Played);

        // Starts the second step of the second attack directly. Its sound must be there at once,
        // with no frame run in between.
        pet.AttackTarget(1, 1, false);
        Assert.Contains(voice.attack_c!.Name, audio.Played);
        Assert.DoesNotContain(voice.s_die!.Name, audio.Played);

        arena.Game.RunUntil(() => !pet.GameObject.ActiveSelf, 1000, "the pet's lifetime to end");
        Assert.Contains(voice.s_die.Name, audio.Played);
    }

    [Fact]
    public void AttacksAreTakenInTurnStartingWithTheSecond()
    {
        using var arena = new EnemyArena();
        var pet = Pet(arena, arena.Hero());
        // The turn wraps at the length of this list, so three entries are put in to make the
        // expected order independent of the pet's own attacks.
        pet.listAttack = [new() { stepAttack = ["attack"] }, new() { stepAttack = ["attack"] }, new() { stepAttack = ["attack"] }];
        var brain = pet.autoController.brain;
        brain.indexAttack = 0;
        var order = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // The index moves on before it is read: from 0 it goes to 1, then 2, then wraps to 0.
            // Despite the method's name, the order is fixed.
            brain.RandomAttack();
            order.Add(brain.indexAttack);
        }
        Assert.Equal([1, 2, 0, 1, 2, 0], order);
    }

    [Fact]
    public void AnAttacksDamageFactorCountsForOneRecordOnly()
    {
        using var arena = new EnemyArena();
        var pet = Pet(arena, arena.Hero());
        pet.listAttack[1].isReduceDamge = true;
        pet.listAttack[1].reduceDamge = 1.5f;
        pet.AttackTarget(1, 0, false);
        // The first record taken after the attack starts carries the 1.5 and uses it up, so the
        // second is back at the neutral 1.
        Assert.Equal(1.5f, pet.GetDamage(0f).reduceDamage);
        Assert.Equal(1f, pet.GetDamage(0f).reduceDamage);
    }

    public static TheoryData<float, float> Approaches => new()
    {
        // target's distance from the pet (to its right), then the move order the brain gives
        { 0.1f, -PetAIMain.Run },
        { 6f, PetAIMain.Run },
        { 3f, PetAIMain.Walk },
    };

    [Theory, MemberData(nameof(Approaches))]
    public void ThePetRunsFromAfarWalksTheLastStretchAndBacksOffWhenTooClose(float distance, float order)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: 0f);
        // The pet is put at 0.5 below, so adding 0.5 here makes the parameter the exact gap
        // between pet and foe.
        var enemy = arena.Enemy(x: 0.5f + distance);
        var pet = Pet(arena, hero);
        pet.Transform.Position = pet.Transform.Position with { X = 0.5f };
        var brain = pet.autoController.brain;
        brain.eController = enemy;
        // With a range of 0.3 to 1.5 and a sight of 4, a foe at 0.1 is too close and the pet backs
        // off, one at 6 is out of sight and it runs, and one at 3 lies between range and sight and
        // it walks.
        brain.rangeAIAttack = new Vector2(0.3f, 1.5f);
        brain.rangeSee = 4f;
        brain.UpdateAI(0.02f);
        Assert.Equal(order, pet.MoveDir.X);
    }

    [Theory]
    [InlineData(false, -PetAIMain.Run)]
    [InlineData(true, 0f)]
    public void AFarPetRunsBackToItsOwnerOnlyWithoutATarget(bool hasTarget, float order)
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: 0f);
        var pet = Pet(arena, hero);
        var brain = pet.autoController.brain;
        // At 9.5 the foe is 0.5 from the pet at 9, inside the attack range of 0 to 1.5, while the
        // owner is 9 away.
        var target = hasTarget ? arena.Enemy(x: 9.5f) : null;
        pet.Transform.Position = pet.Transform.Position with { X = 9f };
        brain.eController = target;
        // With a target in reach it bites instead of running home.
        brain.rangeAIAttack = new Vector2(0f, 1.5f);
        brain.UpdateAI(0.02f);
        // The flag is raised with or without a target; only the move order and the attack differ.
        Assert.True(brain.isMoveToPlayer);
        Assert.Equal(order, pet.MoveDir.X);
        Assert.Equal(hasTarget, pet.isAttack);
        if (!hasTarget)
        {
            // At 1.5 from the owner the pet is near enough for the next brain update to clear the
            // flag.
            pet.Transform.Position = pet.Transform.Position with { X = 1.5f };
            brain.UpdateAI(0.02f);
            Assert.False(brain.isMoveToPlayer);
        }
    }
}
