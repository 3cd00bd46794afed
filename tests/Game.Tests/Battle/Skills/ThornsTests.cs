/*
 * Strikes a hammer hero directly through its takeDamage and looks at what its thorns passive does
 * in return. Hammer builds the hero, with or without the passive, and waits until it can be
 * controlled; StrikeFrom then delivers a series of blows in one striker's name. The tests read the
 * striker's health, or the Damage held by the spikeArmor stat, which stays 0 as long as no answer
 * is given.
 */
using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Heroes;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Skills;

/// <summary>A hero in thorns answers those who strike it.</summary>
[Collection(SceneCollection.Name)]
public sealed class ThornsTests
{
    /// <summary>
    /// The first test leaves the passive's Rate as learnt, so a single strike might go unanswered;
    /// many strikes give it room to show.
    /// </summary>
    private const int Strikes = 24;

    private const int HammerId = 3;

    // The hammer, whose tree holds the thorns passive, with it learnt when asked.
    private static PlayerController Hammer(ArenaGame arena, bool thorns)
    {
        var data = new DataPlayerInGamePlay { h = HammerId, l = 4, n = "Hammer" };
        if (thorns)
        {
            // The passive's place is looked up by kind, so moving it within the tree breaks
            // nothing here. First throws if the hammer has no such skill. The place times 100 and
            // level 0 are then added as one pair.
            var place = Enumerable.Range(0, UtilityGame.MAX_SKILL)
                .First(i => ObjectDataManager.Instance!.GetSkill<Skill>(HammerId, i)?.TypeName == SkillTypeName.SpikeArmor);
            data.sl.AddRange([place * 100, 0]);
        }
        var hero = arena.Mode.SetUpHero(data, new Vector3(-2f, TestArenaScene.GroundTop, 0f));
        arena.Game.RunUntil(() => hero.isControl, 60, "the hero's entrance to end");
        return hero;
    }

    private static void StrikeFrom(PlayerController hero, BaseCharacterController striker)
    {
        for (var i = 0; i < Strikes; i++)
        {
            // Health is refilled before each blow, so the hero cannot die partway through the
            // series.
            hero.RecoveryFullHP();
            hero.takeDamage!.Execute(new DamageAttack { damage = 1f, canHurt = true, characterController = striker });
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AHeroInThornsHurtsWhoeverStrikesIt(bool thorns, bool hurt)
    {
        using var arena = new ArenaGame();
        var hero = Hammer(arena, thorns);
        var striker = arena.Dummy(x: 0f);
        var full = striker.stat!.health!.Hp;

        StrikeFrom(hero, striker);

        Assert.Equal(thorns, ((StatPlayerController)hero.stat!).spikeArmor!.Enable);
        Assert.Equal(hurt, striker.stat.health.Hp < full);
    }

    [Fact]
    public void APetsBlowIsNeverAnswered()
    {
        using var arena = new ArenaGame();
        var hero = Hammer(arena, thorns: true);
        var thorns = ((StatPlayerController)hero.stat!).spikeArmor!;
        // A Rate of 1 takes chance out of the test, so a Damage of 0 afterwards means the pet was
        // spared and not that the roll failed.
        thorns.Rate = 1f;
        var pet = arena.Mode.SpawnPet(hero)!;
        arena.Game.RunFrames(2);

        StrikeFrom(hero, pet);

        Assert.Equal(0f, thorns.Damage);
    }

    [Fact]
    public void TwoHeroesInThornsDoNotTradeThornsWithoutEnd()
    {
        using var arena = new ArenaGame();
        var hero = Hammer(arena, thorns: true);
        var rival = Hammer(arena, thorns: true);
        var thorns = ((StatPlayerController)hero.stat!).spikeArmor!;
        var rivalThorns = ((StatPlayerController)rival.stat!).spikeArmor!;
        thorns.Rate = 1f;
        rivalThorns.Rate = 1f;
        var full = rival.stat!.health!.Hp;

        // One blow is enough with both rates at 1. If a thorn could itself be answered, the
        // rival's passive would reply to the hero's, and the two would go on calling each other.
        hero.takeDamage!.Execute(new DamageAttack { damage = 1f, canHurt = true, characterController = rival });

        // The rival took the hero's thorn; its own thorns did not answer it.
        Assert.True(thorns.Damage > 0f);
        Assert.True(rival.stat.health.Hp < full);
        Assert.Equal(0f, rivalThorns.Damage);
    }
}
