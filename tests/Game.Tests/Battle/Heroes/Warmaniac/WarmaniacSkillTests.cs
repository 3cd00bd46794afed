/*
 * Drives the Warmaniac's skills in a live arena, one per test, through UseSkillIndex, and reads
 * the result from the hero, its foes or the objects the skill leaves in the scene. Tests that
 * depend on costs or durations replace the skill's DataLevel before using it, so the expected
 * numbers do not hang on the game's own tables. Skills act over time, so the arena is run for some
 * frames or seconds before the checks.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Warmaniac;
using Game.Data;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Warmaniac;

[Collection(SceneCollection.Name)]
public sealed class WarmaniacSkillTests
{
    // Slots by tree place: waves, spear, blessing, stomp, berserk.
    private const int Waves = 0;
    private const int Spear = 1;
    private const int Blessing = 2;
    private const int Stomp = 3;
    private const int Berserk = 4;

    [Fact]
    public void AHealthPaidSkillCostsItsShareButNeverTheLastPointAndTurnsItIntoDamage()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        var runner = hero.warmaniacSkillController;
        var skill = runner.GetSkill(Blessing)!;
        Assert.Equal(SkillTypeName.MotherBlessing, skill.TypeName);
        skill.DataLevel = new DataSkillLevel { Attack = 50f, hpCost = 0.9f, timeCoolDown = 5f };
        var health = hero.stat!.health!;
        health.Hp = 200f;
        var max = health.GetFinal(0f);
        var paid = WarmaniacSkillController.HpCost(0.9f, max, 200f);
        // This guards the premise: the full share must be more than the hero has, which needs a
        // maximum above about 222. Only then is the cost cut to 200 - 1 = 199.
        Assert.True(0.9f * max > 200f);
        Assert.Equal(199f, paid, precision: 3);

        Assert.True(runner.UseSkillIndex(Blessing));

        Assert.Equal(1f, health.Hp, precision: 3);
        // The health really paid, 199, goes into the damage, and not the uncut share of the
        // maximum.
        Assert.Equal(50f + hero.GetPassiveMagicDamage() + paid, hero.attackMagic, precision: 2);
    }

    [Fact]
    public void TheBerserkBonusEndsByAResetToNothing()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        var runner = hero.warmaniacSkillController;
        var skill = runner.GetSkill(Berserk)!;
        skill.DataLevel = new DataSkillLevel { Attack = 10f, buffAttack = 0.2f, buffAttackSpeed = 0.1f, duration = 1f, timeCoolDown = 0f };
        // The 7 stands for a bonus present before the skill. At the end the field must be 0 and
        // not 7 again, which tells a reset from a subtraction of the skill's own share.
        hero.bonusAttackFromSkill = 7f;

        Assert.True(runner.UseSkillIndex(Berserk));
        Assert.True(hero.bonusAttackFromSkill > 7f);
        Assert.True(hero.effectPower!.ActiveSelf);
        // The run is a little longer than the duration of 1 second, so the end has passed when the
        // bonus is read.
        arena.Arena.RunSeconds(1.1f);

        Assert.Equal(0f, hero.bonusAttackFromSkill);
        Assert.False(hero.effectPower.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 180f)]
    public void KnockingWavesRollTheWayTheHeroFaces(bool faceLeft, float turn)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        hero.FlipPlayer(faceLeft);
        // The anchor is read after the turn and before the skill, as it serves as the fixed point
        // from which the wave's travel is judged.
        var anchor = hero.posSpawnWave!.Position;

        Assert.True(hero.warmaniacSkillController.UseSkillIndex(Waves));
        arena.Arena.RunSeconds(0.85f);

        // Single demands exactly one active wave at this moment; inactive ones are left out.
        var wave = ObjectLifetime.FindObjectsOfType<KnockingWaveMovement>().Single(w => w.GameObject.ActiveInHierarchy);
        Assert.Equal(turn, wave.Transform.LocalEulerAngles.Y, precision: 2);
        Assert.Equal(faceLeft, wave.Transform.Position.X < anchor.X);
    }

    [Fact]
    public void TheSpearChargeEndsAtAWall()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        var wall = new GameObject("Wall") { Tag = "Block" };
        // The wall is 0.5 wide with its centre 3 ahead, so its near face is 2.75 from the hero's
        // starting position.
        wall.Transform.Position = new Vector3(hero.Transform.Position.X + 3f, TestArenaScene.GroundTop + 1f, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 4f);
        var start = hero.Transform.Position.X;

        Assert.True(hero.warmaniacSkillController.UseSkillIndex(Spear));
        // Control is taken away as soon as the skill is used, before the charge starts, and comes
        // back only when isSkill ends, which is later than the end of the charge.
        Assert.False(hero.isControl);
        arena.Arena.Game.RunUntil(() => hero.isAngerSpearLoop, 100, "the charge to start");
        arena.Arena.Game.RunUntil(() => !hero.isAngerSpearLoop, 200, "the charge to end");

        // A charge without a wall is bounded by distanceDash, so a shorter way shows that
        // something stopped it.
        Assert.True(hero.Transform.Position.X - start < WarmaniacSettings.Current.AngerSpear.distanceDash);
        Assert.False(hero.hitboxAngerSpear!.ActiveSelf);
        arena.Arena.Game.RunUntil(() => !hero.isSkill, 100, "the hero to be free again");
        Assert.True(hero.isControl);
    }

    [Fact]
    public void TheStompStunsFoesButNoBoss()
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        var foe = arena.Mode.SpawnDummy(300, hero.Transform.Position.X + 1.5f);
        // Both dummies stand 1.5 from the hero, one on each side, so distance cannot explain why
        // only one is stunned.
        var boss = arena.Mode.SpawnDummy(300, hero.Transform.Position.X - 1.5f);
        boss.isBoss = true;
        arena.Arena.Game.RunFrames(2);

        Assert.True(hero.warmaniacSkillController.UseSkillIndex(Stomp));
        arena.Arena.Game.RunFrames(5);

        Assert.True(foe.isStun);
        Assert.False(boss.isStun);
    }
}
