/*
 * Checks a timed phase in which the boss's base damage is multiplied, and where the boss is placed
 * on entry. The nested fixture builds the arena, holds the boss still and sets a round base
 * damage; its cast plays the animation whose event starts the phase. Tests then run the clock,
 * cast again, kill the boss or disable its brain, and expect the base value back every time. The
 * placement tests use a plain arena, since they need the boss's own entry.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Battle.Bosses;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Xunit;
using static Game.Battle.Enemies.Steps;

namespace Game.Tests.Battle.Bosses;

/// <summary>The Lich King's immortal phase and where the king places himself, on the real boss in the arena.</summary>
[Collection(SceneCollection.Name)]
public sealed class ImmortalPhaseTests
{
    private sealed class Lich : IDisposable
    {
        public Lich(float atk = 1.5f, float time = 5f)
        {
            Arena = new EnemyArena();
            Hero = Arena.Hero(x: -6f);
            Boss = Arena.Enemy(LichKing.Id, x: 2f);
            Brain = (BossAI5)Boss.GetComponent<EnemyAIMain>()!;
            Brain.immortalBoss5Config = new ImmortalBoss5Config { atk = atk, def = 1f, atkSpeed = 1f, moveSpeed = 1f, time = time };
            // A long wait holds the king still, so only the test's animation plays the event.
            var patterns = new RangeAttackEnemy[Boss.list_a_attack.Length];
            for (var i = 0; i < patterns.Length; i++)
            {
                patterns[i] = Pattern(0f, 30f, Wait(60f));
            }
            Boss.list_a_attack = patterns;
            Brain.RandomAttack();
            // A base of 100 makes the factor easy to read: 1.5 gives 150 and 0 gives 0.
            Boss.stat!.physicalDamage!.BaseValue = 100f;
        }

        public EnemyArena Arena { get; }

        public PlayerController Hero { get; }

        public EnemyController Boss { get; }

        public BossAI5 Brain { get; }

        public float Damage => Boss.stat!.physicalDamage!.BaseValue;

        /// <summary>Plays the cast that carries the phase's event and runs until the event has fired.</summary>
        public void Cast()
        {
            var before = Brain.timeImmortal;
            Boss.Skeleton!.State!.SetAnimation(EnemyController.TrackNamedAnim, "immortal", false);
            // A first cast shows as a rise from zero, a renewal as a rise from what is left, say
            // from 3 back to 5. The second arm accepts the full time during a running phase, where
            // no rise can be seen if nothing had been counted off yet.
            Arena.Game.RunUntil(() => Brain.timeImmortal > before || (before > 0f && Brain.timeImmortal == Brain.immortalBoss5Config!.time), 100, "the phase's event");
        }

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void ThePhaseRaisesTheBaseDamageForItsSecondsAndPutsItBack()
    {
        using var lich = new Lich();
        lich.Cast();
        Assert.Equal(150f, lich.Damage, 3);
        Assert.True(lich.Brain.effectImmortal!.ActiveSelf, "the effect shows");
        // The two waits bracket the end of a five-second phase: still raised after 4.9 seconds,
        // put back after 5.1.
        lich.Arena.RunSeconds(4.9f);
        Assert.Equal(150f, lich.Damage, 3);
        lich.Arena.RunSeconds(0.2f);
        Assert.Equal(100f, lich.Damage, 3);
        Assert.False(lich.Brain.effectImmortal.ActiveSelf, "the effect hides");
        Assert.Equal(0f, lich.Brain.timeImmortal);
    }

    [Fact]
    public void ASecondEventRenewsThePhaseWithoutApplyingItTwice()
    {
        using var lich = new Lich();
        lich.Cast();
        lich.Arena.RunSeconds(2f);
        lich.Cast();
        Assert.Equal(150f, lich.Damage, 3);
        // The count goes on with its one-second ticks: the fifth after the renewal ends it.
        lich.Arena.RunSeconds(3.9f);
        // This is about 5.9 seconds after the first cast, past the end of an unrenewed phase, so
        // the raised damage shows the renewal counted. It is 150 and not 225, so the factor was
        // applied once.
        Assert.Equal(150f, lich.Damage, 3);
        lich.Arena.RunSeconds(1.2f);
        Assert.Equal(100f, lich.Damage, 3);
    }

    /// <summary>
    /// With a factor of 0 the raised value is 0, and no division could turn that back into 100.
    /// That row therefore needs the base value to be remembered.
    /// </summary>
    public static TheoryData<string, float> Ends => new()
    {
        // what ends the phase early, the factor
        { "death", 1.5f },
        { "disabling the brain", 1.5f },
        { "death with a factor of nothing", 0f },
    };

    [Theory, MemberData(nameof(Ends))]
    public void AnEarlyEndPutsTheBaseValueBack(string what, float atk)
    {
        using var lich = new Lich(atk);
        lich.Cast();
        Assert.Equal(100f * atk, lich.Damage, 3);
        lich.Arena.RunSeconds(2f);
        if (what.StartsWith("death", StringComparison.Ordinal))
        {
            lich.Boss.isDead = true;
            // The flag alone does not restore the value at once: the phase counts in one-second
            // ticks, so a little over a second lets the next tick notice the death.
            lich.Arena.RunSeconds(1.05f);
        }
        else
        {
            // Disabling has to restore the value immediately, as no time runs between this and the
            // assertions.
            lich.Brain.Enabled = false;
        }
        Assert.Equal(100f, lich.Damage, 3);
        Assert.False(lich.Brain.PhaseApplied, what);
    }

    [Fact]
    public void ThePhaseCancelsTheHerosStackingWound()
    {
        using var lich = new Lich();
        var wound = lich.Boss.stat!.gungnir!;
        wound.Run(lich.Hero);
        // Shows the wound really was running first; otherwise the check after the cast would pass
        // for nothing.
        Assert.True(wound.IsRunning);
        lich.Cast();
        Assert.False(wound.IsRunning);
    }

    [Fact]
    public void TheKingIsPlacedFiveFromTheHeroOnTheSideOfTheCamerasCentre()
    {
        using var arena = new EnemyArena();
        var hero = arena.Hero(x: -6f);
        var cameraX = Camera2D.Main!.Transform.Position.X;
        var boss = arena.Enemy(LichKing.Id, x: 8f);
        arena.Game.RunFrames(3);
        // With the hero at -6 and the camera's centre to the right, the king belongs five to the
        // hero's right, at x -1.
        var expected = hero.positionX < cameraX ? hero.positionX + BossAI5.PlaceFromHero : hero.positionX - BossAI5.PlaceFromHero;
        // Keeps the test on the left-hand case: if the camera moved, the formula above would
        // quietly switch sides.
        Assert.True(hero.positionX < cameraX, "the hero stands left of the camera's centre");
        Assert.Equal(expected, boss.positionX, 1);
    }

    [Fact]
    public void AnEliteKingFliesOverSmall()
    {
        using var arena = new EnemyArena();
        arena.Hero(x: -6f);
        // The true argument makes this spawn an elite, which enters smaller, at a scale of 0.6,
        // but at the normal flying height.
        var boss = arena.Mode.SpawnEnemy(new DataEnemyInfo(LichKing.Id, 0, true, 0, 0, 0f), new Vector3(8f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunFrames(5);
        Assert.True(boss.isFly);
        Assert.Equal(0.6f, boss.Transform.LocalScale.X, 3);
        Assert.Equal(TestArenaScene.GroundTop + LichKing.Kind.FlyHeight, boss.positionY, 2);
    }
}
