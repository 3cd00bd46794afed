/*
 * Checks the archer's skill runner, archerSkillController, inside a running arena: how Play turns
 * a skill's total magic damage into the damage kept per shot, and what UseSkillIndex changes when
 * it accepts or refuses a slot. Each test builds its own ArcherArena, calls the runner directly,
 * and lets arena time pass when an animation has to finish. ArcherStats.ArrowRain is static and
 * outlives an arena, so the damage test swaps it and puts it back.
 */
using Game.Battle.Heroes;
using Game.Battle.Heroes.Archer;
using Game.Battle.Skills;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Heroes.Archer;

[Collection(SceneCollection.Name)]
public sealed class ArcherRunnerTests
{
    /// <summary>
    /// Record equality lets one assertion cover both the damage the runner keeps and the attack
    /// magic left on the hero.
    /// </summary>
    public sealed record Kept(float PerShot, float AttackMagic);

    // (kind, total magic damage, arrows per rain volley) -> damage kept per shot, and the hero's attack magic after.
    public static TheoryData<SkillTypeName, float, int, Kept> Splits => new()
    {
        { SkillTypeName.ArrowRain, 150f, 10, new(15f, 7f) },
        { SkillTypeName.ChargeShot, 90f, 5, new(90f, 7f) },
        { SkillTypeName.MultiShot, 140f, 5, new(20f, 7f) },
        { SkillTypeName.SlideCombo, 200f, 5, new(150f, 100f) },
        { SkillTypeName.TyphoonBlow, 75f, 5, new(75f, 75f) },
    };

    [Theory, MemberData(nameof(Splits))]
    public void EachSkillKeepsItsShareOfTheDamage(SkillTypeName kind, float total, int rainArrows, Kept expected)
    {
        // The row's arrow count must be in place before Play, because the rain's share is the
        // total divided by it: 150 over 10 arrows keeps 15. The old stats go back in the finally
        // block, so a failing row cannot leak its count into later tests.
        var rain = ArcherStats.ArrowRain;
        ArcherStats.ArrowRain = new StatsSkillArrowRain { NumberBullet = rainArrows };
        try
        {
            using var f = new ArcherArena();
            var runner = f.Archer.archerSkillController;
            // Starting from 7 shows which skills overwrite the hero's attack magic. The rain,
            // charge and multi shots leave it at 7, while a slide of 200 keeps 150 for its shot
            // and sets the hero to 100.
            f.Archer.attackMagic = 7f;
            runner.Play(new SkillDataInGame { TypeName = kind }, total);
            // The last arm serves TyphoonBlow, the one kind in the table without its own arm. A
            // row for a further kind needs an arm here, or it would read the typhoon's damage.
            var kept = kind switch
            {
                SkillTypeName.ArrowRain => runner.damageSkillArrowRain,
                SkillTypeName.ChargeShot => runner.damageSkillChargeShot,
                SkillTypeName.MultiShot => runner.damageSkillMultiShot,
                SkillTypeName.SlideCombo => runner.damageSkillSlideCombo,
                _ => runner.damageSkillTyphoonBlow,
            };
            Assert.Equal(expected, new Kept(kept.MagicDamage, f.Archer.attackMagic));
        }
        finally
        {
            ArcherStats.ArrowRain = rain;
        }
    }

    [Fact]
    public void AnAcceptedSkillStartsItsCooldownLocksTheArcherAndSetsTheShotType()
    {
        using var f = new ArcherArena();
        var runner = f.Archer.archerSkillController;
        Assert.Equal(SkillTypeName.ArrowRain, runner.GetSkill(0)!.TypeName);
        Assert.True(runner.UseSkillIndex(0));
        Assert.True(f.Archer.isSkill);
        Assert.Equal(ArcherSkillType.ArrowRain, f.Archer.typeShoot);
        Assert.True(runner.GetSkill(0)!.UsedTime > 0f);
        // The second call comes with no time passed, while the first skill still holds the archer
        // and its cooldown has just begun.
        Assert.False(runner.UseSkillIndex(0));
        // The rain's animation ends the skill, and the shots become plain again.
        f.Arena.RunSeconds(1.5f);
        Assert.False(f.Archer.isSkill);
        Assert.Equal(ArcherSkillType.Normal, f.Archer.typeShoot);
    }

    [Fact]
    public void EveryAcceptedSkillStartsWithTheArchersDrawAndARefusedOneIsSilent()
    {
        using var f = new ArcherArena();
        var sound = f.Archer.soundController!;
        // The hero templates carry no speaker of their own; this one listens on its own source.
        sound.playAudio = f.Archer.GameObject.AddComponent<Engine.Audio.AudioSource>();
        var audio = f.Arena.Game.Audio();
        var runner = f.Archer.archerSkillController;
        var draw = Assert.IsType<Game.Data.SkillActive>(runner.GetSkill(0)!.SkillBase).Audio!;
        // Clearing drops whatever was played during the setup, so the count below covers only the
        // three calls that follow.
        audio.Played.Clear();

        Assert.True(runner.UseSkillIndex(0));
        Assert.False(runner.UseSkillIndex(0));
        // The rain has to end before slot 1 can be accepted, since a running skill holds the
        // archer.
        f.Arena.RunSeconds(1.5f);
        Assert.True(runner.UseSkillIndex(1));

        // Two of the three calls are accepted, so the clip is heard twice. Slot 1 is counted under
        // the clip name taken from slot 0, so both skills must share the draw.
        Assert.Equal(2, audio.Played.Count(n => n == draw.Name));
    }

    [Fact]
    public void AKindTheArcherCannotPlayIsRefusedBeforeAnythingChanges()
    {
        using var f = new ArcherArena();
        var runner = f.Archer.archerSkillController;
        var skill = runner.GetSkill(1)!;
        skill.TypeName = SkillTypeName.GodOfWind;
        // Read before the call, so an equal value afterwards shows that the refusal started no
        // cooldown.
        var used = skill.UsedTime;
        Assert.False(runner.UseSkillIndex(1));
        Assert.Equal(used, skill.UsedTime);
        Assert.False(f.Archer.isSkill);
        Assert.False(f.Archer.isAttack);
    }

    [Fact]
    public void TheSlideEndsInItsClosingShotWhenItMeetsAFoeAndFreesTheArcher()
    {
        using var f = new ArcherArena(x: -3f);
        // The foe stands three units ahead of the archer, in the path of the slide. Its health is
        // read before the skill starts so that the loss can be measured at the end.
        var foe = f.Arena.Dummy(x: 0f);
        var hp = foe.stat!.health!.Hp;
        var runner = f.Archer.archerSkillController;
        Assert.Equal(SkillTypeName.SlideCombo, runner.GetSkill(3)!.TypeName);
        Assert.True(runner.UseSkillIndex(3));
        f.Arena.Game.RunUntil(() => f.Archer.SpineController.GetCurrentAnimation(ArcherSpineController.SlideTrack) == ArcherSpineController.SlideComboEnd, 40, "the closing shot");
        Assert.True(f.Archer.Transform.Position.X < 0f, "the slide stops at the foe");
        f.Arena.Game.RunUntil(() => !f.Archer.isSkill, 60, "the slide to end");
        Assert.True(foe.stat.health.Hp < hp, "the closing shot hits the foe");
    }
}
