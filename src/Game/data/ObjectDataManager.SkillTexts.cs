using System.Text;
using Game.Battle.Heroes;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Mage;

namespace Game.Data;

// What a skill does at a level, line by line, for the skill screens.
public sealed partial class ObjectDataManager
{
    /// <summary>The skill's text followed by the lines of that level (at most the top level); nothing past its rows.</summary>
    public static string? GetDescription(Skill skillBase, int level)
    {
        ArgumentNullException.ThrowIfNull(skillBase);
        return GetDescriptionLines(skillBase, level) is { } lines ? skillBase.Description + lines : null;
    }

    /// <summary>The lines alone, each starting on a new line; nothing when the skill has no row for the level.</summary>
    public static string? GetDescriptionLines(Skill skillBase, int level)
    {
        ArgumentNullException.ThrowIfNull(skillBase);
        level = Math.Min(level, UtilityGame.MAX_SKILL_LEVEL);
        if (level < 0 || level >= skillBase.DataLevel.Count)
        {
            return null;
        }
        var row = skillBase.DataLevel[level];
        var text = new StringBuilder();
        var active = skillBase.Type == SkillType.Active;
        var typeName = skillBase.TypeName;
        DamageLines(text, row, active, typeName);
        Line(text, "stun_duration", row.timeStun);
        Line(text, "hp_cost", row.hpCost * 100f, row.hpCost);
        Line(text, "buff_atk", row.buffAttack * 100f, row.buffAttack);
        Line(text, "buff_attack_speed", row.buffAttackSpeed * 100f, row.buffAttackSpeed);
        Line(text, "skill_description_hp", row.Heath);
        Line(text, "skill_description_hp_percent", row.HeathPer * 100f, row.HeathPer);
        Line(text, "skill_description_def", row.Def);
        Line(text, "skill_description_def_percent", row.DefPer * 100f, row.DefPer);
        Line(text, "skill_description_attack_speed", row.attackSpeed * 100f, row.attackSpeed);
        TypeLines(text, row, typeName);
        if (active)
        {
            Line(text, "skill_description_duration", row.duration);
            Always(text, "skill_description_time_cooldown", Shown(row.timeCoolDown));
        }
        return text.ToString();
    }

    private static void DamageLines(StringBuilder text, DataSkillLevel row, bool active, SkillTypeName typeName)
    {
        if (!active)
        {
            Line(text, "skill_description_atk", row.Attack);
            Line(text, "skill_description_atk_percent", row.AttackPer * 100f, row.AttackPer);
            return;
        }
        // The spirits that stay on the field hurt every second: their fraction is shown as it stands.
        if (typeName is SkillTypeName.WindSpirit or SkillTypeName.BlackHole)
        {
            Line(text, "damage_per_second", row.Attack);
            Line(text, "damage_per_second", row.AttackPer);
        }
        else
        {
            Line(text, "skill_description_damage", row.Attack);
            Line(text, "skill_description_damage_percent", row.AttackPer * 100f, row.AttackPer);
        }
        if (typeName == SkillTypeName.LightningArmor)
        {
            Always(text, "empty_key_0032", string.Format(CultureInfo.InvariantCulture, "<#08ff00>{0}</color>", row.enumPassive));
        }
    }

    private static void TypeLines(StringBuilder text, DataSkillLevel row, SkillTypeName typeName)
    {
        var passive = Skill.GetInfoEnumPass(row, isPercent: false);
        switch (typeName)
        {
            case SkillTypeName.AddExpRecieve:
                Always(text, "skill_description_gain_exp", passive);
                break;
            case SkillTypeName.AddGoldDrop:
                Always(text, "skill_description_gain_credit", passive);
                break;
            case SkillTypeName.MagicArmor:
                Always(text, "skill_description_magic_armor", Shown(row.rateChange * 100f), passive);
                break;
            case SkillTypeName.LifeSteal:
                Always(text, "skill_description_life_steal", Shown(row.rateChange * 100f), passive);
                break;
            case SkillTypeName.MagicDamage:
                Always(text, "skill_description_magic_damage", passive);
                break;
            case SkillTypeName.MoveSpeed:
                Always(text, "skill_description_move_speed", passive);
                break;
            case SkillTypeName.CriticalRate:
                Always(text, "skill_description_critical_rate", Skill.GetInfoEnumPass(row, isPercent: true));
                break;
            case SkillTypeName.Desolator:
                Always(text, "skill_description_desolator", passive);
                break;
            case SkillTypeName.BoostBonus:
                Always(text, "skill_description_boost_bonus", passive);
                break;
            case SkillTypeName.SpikeArmor:
                Always(text, "chance_percent", Shown(row.rateChange * 100f));
                // The share sent back reads as the armour's own line, not as a share of the hero's attack.
                Always(text, "skill_description_spike_armor", passive);
                break;
            case SkillTypeName.Flamethrower:
                Always(text, "empty_key_0031", Shown(GunnerStats.FlameThrower.Duration));
                break;
            case SkillTypeName.FireSpirit:
                Always(text, "number_of_target", row.targetAttack);
                Always(text, "empty_key_0031", Shown(MageSettings.Current.FireSpirit.duration));
                break;
            case SkillTypeName.EarthSpirit:
                Always(text, "stun_duration", Shown(MageSettings.Current.EarthSpirit.timeStun));
                break;
            case SkillTypeName.WindSpirit:
                Always(text, "empty_key_0031", Shown(MageSettings.Current.WindSpirit.duration));
                break;
            case SkillTypeName.BlackHole:
                Always(text, "empty_key_0031", Shown(MageSettings.Current.BlackHole.duration));
                break;
        }
    }

    // A line only for a value above 0; the shown value may be the raw one scaled (a fraction as a percent).
    private static void Line(StringBuilder text, string key, float value) => Line(text, key, value, value);

    private static void Line(StringBuilder text, string key, float shown, float raw)
    {
        if (raw > 0f)
        {
            Always(text, key, Shown(shown));
        }
    }

    private static void Always(StringBuilder text, string key, params object[] args) =>
        text.Append('\n').Append(UtilityGame.Format(Localize.GetLocalizedString(key), args));

    // A float scaled by 100 carries noise in its last digits (0.3 x 100 is 30.000002); the language writes the rest.
    private static double Shown(float value) => Math.Round((double)value, 4);
}
