/*
 * Checks what starting a skill changes on the mage and on its skill runner. UseSkillIndex either
 * accepts, which stamps the use time, locks the mage in the skill and stores the damage for the
 * skill's object, or returns false and leaves things as they were. The damage is the level's
 * attack plus a share of the passive magic, times a multiplier when one applies.
 */
using Engine.Timing;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

[Collection(SceneCollection.Name)]
public sealed class MageSkillTests
{
    public static TheoryData<int, SkillTypeName, float> Starts => new()
    {   // slot, its skill, the share of the passive magic the skill keeps
        { 0, SkillTypeName.FireSpirit, 0.5f },
        { 1, SkillTypeName.EarthSpirit, 1f },
        { 2, SkillTypeName.WindSpirit, 0.4f },
        { 3, SkillTypeName.BlackHole, 0.6f },
        { 4, SkillTypeName.Chaos, 1f },
    };

    [Theory, MemberData(nameof(Starts))]
    public void AStartLocksTheMageInItsSkillAndLeavesTheDamageForItsObject(int slot, SkillTypeName type, float passiveShare)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var runner = mage.mageSkillController;
        var skill = runner.GetSkill(slot)!;
        Assert.Equal(type, skill.TypeName);
        // With an attack of 100 and passive magic of 40, a share of 0.5 gives 120.
        var expected = skill.DataLevel.Attack + (mage.GetPassiveMagicDamage() * passiveShare);

        Assert.True(runner.UseSkillIndex(slot));

        Assert.Equal(Time.Elapsed, skill.UsedTime);
        Assert.True(mage.isSkill && mage.isAttack && !mage.isSkillLoop);
        Assert.Equal(slot, mage.skillIndexUsed);
        Assert.Equal(expected, mage.attackMagic, precision: 3);
        Assert.Equal(skill.SkillBase!.NameAnimChar, mage.SpineController.GetCurrentAnimation(1));
        // Each skill has its own damage holder, so the object of one skill does not read the
        // damage of another.
        var holder = type switch
        {
            SkillTypeName.FireSpirit => runner.damageSkillFireSpirit,
            SkillTypeName.EarthSpirit => runner.damageSkillEarthSpirit,
            SkillTypeName.WindSpirit => runner.damageSkillWindSpirit,
            SkillTypeName.BlackHole => runner.damageSkillBlackHole,
            _ => runner.damageSkillChaos,
        };
        Assert.Equal(mage.attackMagic, holder.magicDamage, precision: 3);
        Assert.False(runner.UseSkillIndex(slot)); // in its cooldown now
        // Two seconds are enough for the lock to end by itself, whichever of the five skills was
        // started.
        arena.Arena.RunSeconds(2f);
        Assert.False(mage.isSkill);
    }

    /// <summary>
    /// The factor is 3 only when the multiplier is enabled and its rate is 1; disabled, or at rate
    /// 0, it stays 1. Rates of 0 and 1 keep chance out of the result.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(true, 1f, 3f)]
    public void TheMultiplierAppliesAtItsRate(bool enabled, float rate, float factor)
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var runner = mage.mageSkillController;
        runner.rateMultiMagicDamage = new MultiMagicDamage { enabled = enabled, rate = rate, multi = 3f };
        // Slot 1 keeps the whole passive magic, so the plain damage needs no share here.
        var skill = runner.GetSkill(1)!;
        var plain = skill.DataLevel.Attack + mage.GetPassiveMagicDamage();

        Assert.True(runner.UseSkillIndex(1));

        Assert.Equal(factor, runner.lastMultiplier);
        Assert.Equal(plain * factor, mage.attackMagic, precision: 3);
    }

    [Fact]
    public void ASkillTheMageCannotPlayIsRefusedBeforeAnythingChanges()
    {
        using var arena = new HeroArena();
        var mage = arena.Hero<MageController>(MageTemplates.MageHeroId);
        var runner = mage.mageSkillController;
        var skill = runner.GetSkill(0)!;
        // The slot now holds a skill type that the mage's runner has no way to start, while its
        // level and cooldown stay valid.
        skill.TypeName = SkillTypeName.VoidCreature;
        var usedBefore = skill.UsedTime;

        Assert.False(runner.UseSkillIndex(0));

        Assert.Equal(usedBefore, skill.UsedTime);
        Assert.False(mage.isSkill || mage.isAttack);
        // The slot is still usable, so the refusal did not start a cooldown.
        Assert.True(runner.CanUseSkill(0));
    }
}
