/*
 * Looks up the wording of skill effects by fixed text keys, one key per property. The properties
 * are expression-bodied, so each read calls Localize again and nothing is kept here; a string a
 * caller has stored does not follow a later change of language. They hand back the text as
 * Localize returns it, while ChancePercent also passes its text through UtilityGame.Format to put
 * the number in. The class holds no state and needs no order of calls.
 */
namespace Game.App;

/// <summary>The lines a skill's description is made of, each in the current language.</summary>
public static class SkillLocalization
{
    /// <summary>
    /// The percent wording has a key of its own, here and for atk, hp and def below, so the caller
    /// picks the property that suits its value; nothing here checks the choice.
    /// </summary>
    public static string SkillDescriptionDamage => Localize.GetLocalizedString("skill_description_damage");
    public static string SkillDescriptionDamagePercent => Localize.GetLocalizedString("skill_description_damage_percent");
    public static string SkillDescriptionAtk => Localize.GetLocalizedString("skill_description_atk");
    public static string SkillDescriptionAtkPercent => Localize.GetLocalizedString("skill_description_atk_percent");
    public static string SkillDescriptionHp => Localize.GetLocalizedString("skill_description_hp");
    public static string SkillDescriptionHpPercent => Localize.GetLocalizedString("skill_description_hp_percent");
    public static string SkillDescriptionDef => Localize.GetLocalizedString("skill_description_def");
    public static string SkillDescriptionDefPercent => Localize.GetLocalizedString("skill_description_def_percent");
    public static string SkillDescriptionAttackSpeed => Localize.GetLocalizedString("skill_description_attack_speed");
    public static string SkillDescriptionGainExp => Localize.GetLocalizedString("skill_description_gain_exp");
    /// <summary>
    /// The key says credit where the property says gold, so a search of the texts for "gain_gold"
    /// misses this line.
    /// </summary>
    public static string SkillDescriptionGainGold => Localize.GetLocalizedString("skill_description_gain_credit");
    public static string SkillDescriptionLifeSteal => Localize.GetLocalizedString("skill_description_life_steal");
    public static string SkillDescriptionMagicArmor => Localize.GetLocalizedString("skill_description_magic_armor");
    public static string SkillDescriptionMagicDamage => Localize.GetLocalizedString("skill_description_magic_damage");
    public static string SkillDescriptionMoveSpeed => Localize.GetLocalizedString("skill_description_move_speed");
    public static string SkillDescriptionSpikeArmor => Localize.GetLocalizedString("skill_description_spike_armor");
    public static string SkillDescriptionCriticalRate => Localize.GetLocalizedString("skill_description_critical_rate");
    public static string SkillDescriptionDesolator => Localize.GetLocalizedString("skill_description_desolator");
    public static string SkillDescriptionBoostBonus => Localize.GetLocalizedString("skill_description_boost_bonus");
    public static string SkillDescriptionTimeCooldown => Localize.GetLocalizedString("skill_description_time_cooldown");
    public static string SkillDescriptionDuration => Localize.GetLocalizedString("skill_description_duration");
    /// <summary>
    /// From here down the keys lack the skill_description_ prefix, so a search or bulk rename by
    /// that prefix passes them over.
    /// </summary>
    public static string SkillDescriptionTarget => Localize.GetLocalizedString("number_of_target");
    public static string SkillDescriptionStun => Localize.GetLocalizedString("stun_duration");
    public static string SkillDescriptionHpCost => Localize.GetLocalizedString("hp_cost");
    public static string SkillDescriptionBuffAttack => Localize.GetLocalizedString("buff_atk");
    public static string SkillDescriptionBuffAttackSpeed => Localize.GetLocalizedString("buff_attack_speed");
    public static string SkillDescriptionDamagePerSecond => Localize.GetLocalizedString("damage_per_second");
    /// <summary>
    /// Uses a different key from SkillDescriptionDuration, so editing one text leaves the other as
    /// it was.
    /// </summary>
    public static string SkillDescriptionDurationSkill => Localize.GetLocalizedString("empty_key_0031");
    public static string SkillDescriptionReflect => Localize.GetLocalizedString("empty_key_0032");

    /// <summary>The chance line with <paramref name="percent"/> in place of its {0}.</summary>
    public static string ChancePercent(float percent) => UtilityGame.Format(Localize.GetLocalizedString("chance_percent"), percent);
}
