/*
 * Tests the hammer hero's skills on a HeroArena: the running rhinos, the smash, the storm effect
 * and the lightning armour. Skills are started through the skill controller by their slot, found
 * by type name in ListSkillActive. Strikes on the hero are given straight to takeDamage, with the
 * striker named in the attack, so the answer can be read from the striker's health without any
 * fighting.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Hammer;
using Game.Foundation;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Hammer;

[Collection(SceneCollection.Name)]
public sealed class HammerSkillTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RhinosRunTheHerosWayAndAreGoneOnlyPastItOnThatSide(bool faceLeft)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<HammerController>(HammerTemplates.HammerHeroId, x: 0f);
        hero.FlipPlayer(faceLeft);
        // The rhino comes from the pool and ends by being switched off, so its last position can
        // still be read after the run.
        var go = SmartPool.Instance.Spawn(Resources.LoadPrefab(HammerTemplates.RhinoPath)!, hero.Transform.Position, Vector3.Zero);
        var rhino = go.GetComponent<RhinoMovement>()!;
        rhino.SetController(hero);
        var reach = StatsRhino.Current.distanceInvisible;

        arena.Arena.Game.RunUntil(() => !go.ActiveSelf, 400, "the rhino to run off");

        var x = go.Transform.Position.X - hero.Transform.Position.X;
        Assert.Equal(faceLeft ? -1 : 1, rhino.xFlip);
        // The sign matters as well as the distance: facing left with a reach of 10, a rhino gone
        // at 11 fails and one gone at -11 passes.
        Assert.True(faceLeft ? x < -reach : x > reach, $"gone at {x}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSmashStrikesOnTheSideTheHeroFaces(bool faceLeft)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<HammerController>(HammerTemplates.HammerHeroId, x: 0f);
        hero.FlipPlayer(faceLeft);
        var runner = (HammerSkillController)hero.SkillController;
        var slot = runner.ListSkillActive.FindIndex(s => s.TypeName == SkillTypeName.LightningWeapon);

        Assert.True(runner.UseSkillIndex(slot));
        // The hit box is active only for a time, and this wait lands within it. Single below
        // throws if no smash box or more than one is active, so a change to the skill's timing
        // shows up there.
        arena.Arena.RunSeconds(0.42f);

        var box = ObjectLifetime.FindObjectsOfType<DamageController>().Single(d => d.GameObject.ActiveInHierarchy && d.damageInfo?.id == HammerSkillController.SmashSkillId);
        var offset = box.Transform.Position.X - hero.Transform.Position.X;
        // The offset in the table is for facing right and is mirrored for facing left.
        Assert.Equal(hero.xMoveSkillSmash[3] * (faceLeft ? -1f : 1f), offset, precision: 2);
    }

    [Fact]
    public void ClearingEffectsWithNoStormShownDoesNothing()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<HammerController>(HammerTemplates.HammerHeroId);
        var runner = (HammerSkillController)hero.SkillController;
        Assert.Null(runner.fxExecution);
        // With no storm effect ever made the field is null, and clearing must cope with that and
        // must not create one.
        hero.ClearEffect();
        Assert.Null(runner.fxExecution);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStrikeOnTheArmouredHammerHurtsTheStriker(bool armourOn)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<HammerController>(HammerTemplates.HammerHeroId, x: 0f);
        var striker = arena.Mode.SpawnDummy(0, 1.5f);
        var runner = (HammerSkillController)hero.SkillController;
        if (armourOn)
        {
            var slot = runner.ListSkillActive.FindIndex(s => s.TypeName == SkillTypeName.LightningArmor);
            Assert.True(runner.UseSkillIndex(slot));
        }
        // Read after the armour is put on and before the blow, so that any fall comes from the
        // answer to the strike.
        var full = striker.stat!.health!.Hp;

        // The armour finds whom to hurt through characterController, so the attack has to carry
        // the striker.
        hero.takeDamage!.Execute(new DamageAttack { damage = 5f, canHurt = true, characterController = striker });

        // Checks both ways: with the armour the striker loses health, and without it the health
        // stays as it was.
        Assert.Equal(armourOn, striker.stat.health.Hp < full);
    }

    [Fact]
    public void TheLightningArmourGuardsTheHammerForEightSecondsAndAnswersStrikesOnlyMeanwhile()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<HammerController>(HammerTemplates.HammerHeroId, x: 0f);
        var striker = arena.Mode.SpawnDummy(0, 1.5f);
        var runner = (HammerSkillController)hero.SkillController;
        // Taken before the skill starts, because the bonus is judged as an addition to it and must
        // return to exactly this value.
        var guard = hero.bonusDef;
        var slot = runner.ListSkillActive.FindIndex(s => s.TypeName == SkillTypeName.LightningArmor);

        Assert.True(runner.UseSkillIndex(slot));

        // The guard, the effect and the answer to strikes must all work at once, before any frame
        // has run.
        Assert.Equal(guard + BuffSpikeArmor.Guard, hero.bonusDef);
        Assert.True(hero.BuffController.buffSpikeArmor!.effect.IsShown);
        var full = striker.stat!.health!.Hp;
        hero.takeDamage!.Execute(new DamageAttack { damage = 5f, canHurt = true, characterController = striker });
        Assert.True(striker.stat.health.Hp < full);

        // Runs 0.3 seconds past the armour's length, so its end does not have to fall on an exact
        // frame.
        arena.Arena.RunSeconds(HammerSkillController.ArmourSeconds + 0.3f);

        Assert.Equal(guard, hero.bonusDef);
        Assert.False(runner.isSK_SkillActiveSpikeArmor);
        // Read again because the first strike already cost the striker health; comparing with the
        // earlier value would fail.
        var left = striker.stat.health.Hp;
        hero.takeDamage.Execute(new DamageAttack { damage = 5f, canHurt = true, characterController = striker });
        Assert.Equal(left, striker.stat.health.Hp);
    }
}
