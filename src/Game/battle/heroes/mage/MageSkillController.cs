/*
 * Plays the mage's share of a skill start that MagicSkillController.UseSkillIndex has already
 * opened: the base asks Handles, stores the full magic damage in control.attackMagic and then
 * calls RunSkill. RunSkill settles the final damage, copies it into that skill's holder and only
 * then has the MageController play it. The order matters because the skill object reads the holder
 * itself, as SkillBlackHole.Init does.
 */
using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Mage;

/// <summary>The mage's runner: the magic start, and per skill the damage its object will read and the mage's call.</summary>
public sealed class MageSkillController : MagicSkillController
{
    public SkillFireSpiritDamageMagic damageSkillFireSpirit = new();
    public SkillDamageMagic damageSkillEarthSpirit = new();
    public SkillDamageMagic damageSkillBlackHole = new();
    public SkillDamageMagic damageSkillChaos = new();
    public SkillDamageMagic damageSkillWindSpirit = new();
    public SkillDamageMagic damageSkillVoidCreature = new();

    public MageController Mage => (MageController)control;

    /// <summary>
    /// Keep this list equal to the cases of RunSkill: a type accepted here without a case there
    /// would throw after the base has already marked the skill used and set isSkill.
    /// </summary>
    protected override bool Handles(SkillTypeName type) =>
        type is SkillTypeName.FireSpirit or SkillTypeName.EarthSpirit or SkillTypeName.WindSpirit or SkillTypeName.BlackHole or SkillTypeName.Chaos;

    protected override void RunSkill(SkillDataInGame skill, float m)
    {
        var settings = MageSettings.Current;
        switch (skill.TypeName)
        {
            case SkillTypeName.FireSpirit:
                // Replaces the base's full damage, scaling only the passive part: with m 2, skill
                // damage 100, passive 50 and reduceDamage 0.1 this gives 2 * (100 + 5) = 210
                // instead of 300.
                control.attackMagic = ReducedMagic(skill, m, settings.FireSpirit.reduceDamage);
                damageSkillFireSpirit.magicDamage = control.attackMagic;
                damageSkillFireSpirit.targetAttack = skill.DataLevel.targetAttack;
                Mage.PlaySkillFireSpirit(skill);
                break;
            case SkillTypeName.EarthSpirit:
                // No reduction here or for chaos: both pass on the base's value, with the whole
                // passive part in it.
                damageSkillEarthSpirit.magicDamage = control.attackMagic;
                Mage.PlaySkillEarthSpirit(skill);
                break;
            case SkillTypeName.WindSpirit:
                control.attackMagic = ReducedMagic(skill, m, settings.WindSpirit.reduceDamage);
                damageSkillWindSpirit.magicDamage = control.attackMagic;
                Mage.PlaySkillWindSpirit(skill);
                break;
            case SkillTypeName.BlackHole:
                control.attackMagic = ReducedMagic(skill, m, settings.BlackHole.reduceDamage);
                damageSkillBlackHole.magicDamage = control.attackMagic;
                Mage.PlaySkillBlackHole(skill);
                break;
            case SkillTypeName.Chaos:
                damageSkillChaos.magicDamage = control.attackMagic;
                Mage.PlaySkillChaos(skill);
                break;
            default:
                throw new InvalidOperationException($"The mage was asked to play {skill.TypeName}, which it refuses at the start.");
        }
    }
}
