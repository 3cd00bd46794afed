using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Xunit;

namespace Game.Tests.Battle.Skills;

/// <summary>What the hero's passives add to its outgoing hits.</summary>
[Collection(SceneCollection.Name)]
public sealed class PassiveHitTests
{
    private const float Kept = 7f;

    // (fighting mode, magic passive of 20 on, skill-damage base of 5 on) -> the skill hit's magic damage.
    public static TheoryData<TypeMode, bool, bool, float> SkillHits => new()
    {
        { TypeMode.PVEMode, false, false, Kept },   // nothing on: the hit keeps what it had
        { TypeMode.PVEMode, true, false, 20f },
        { TypeMode.PVEMode, true, true, 25f },
        { TypeMode.PVPMode, true, false, Kept },    // between heroes the magic passive stays out
        { TypeMode.PVPMode, true, true, 5f },       // but the skill-damage scale still gives its base
        { TypeMode.Ladder, false, true, 5f },
    };

    [Theory, MemberData(nameof(SkillHits))]
    public void ASkillHitGainsThePassiveMagicOutsideDuelsAndTheSkillDamageScaleEverywhere(TypeMode mode, bool magicOn, bool scaleOn, float magic)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var stats = (StatPlayerController)hero.stat!;
        if (magicOn)
        {
            stats.magicDamage!.Rate = 1f;
            stats.magicDamage.AddBonus(new Bonus(20f, 0f));
        }
        if (scaleOn)
        {
            stats.skillDamage!.AddBonus(new Bonus(5f, 1f));
        }
        var was = ModeManager.currentModePlay;
        ModeManager.currentModePlay = mode;
        try
        {
            var hit = new DamageAttack { isSkill = true, damageMagic = Kept, damage = 10f };
            hero.GetDamageSkillPassive(hit);
            Assert.Equal(magic, hit.damageMagic, precision: 3);
        }
        finally
        {
            ModeManager.currentModePlay = was;
        }
    }

    // A steal of exactly 1 is too small to heal; a little more heals.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.01f, true)]
    public void OnlyALifeStealAboveOneHeals(float steal, bool heals)
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var stats = (StatPlayerController)hero.stat!;
        stats.lifeSteal!.Rate = 1f;
        stats.lifeSteal.AddBonus(new Bonus(steal, 0f));
        stats.health!.Hp = stats.health.GetFinal() - 10f;
        var before = stats.health.Hp;

        hero.GetDamageSkillPassive(new DamageAttack { damage = 10f });

        Assert.Equal(heals, stats.health.Hp > before);
    }
}
