using System.Text;
using Game.App;
using Game.Data;

namespace Game.Ui.SkillTree;

/// <summary>What a skill does at a level: its own text, then the numbers of that level's row that it uses.</summary>
public static class SkillDescription
{
    public static string Of(Skill skill, int heroId, int level)
    {
        ArgumentNullException.ThrowIfNull(skill);
        var text = new StringBuilder(Text(skill, heroId));
        var rows = skill.DataLevel;
        if (rows.Count == 0)
        {
            return text.ToString();
        }
        var row = rows[Math.Clamp(level, 0, rows.Count - 1)];
        Line(text, SkillLocalization.SkillDescriptionDamagePercent, row.AttackPer * 100f);
        Line(text, SkillLocalization.SkillDescriptionDamage, row.Attack);
        Line(text, SkillLocalization.SkillDescriptionTimeCooldown, row.timeCoolDown);
        Line(text, SkillLocalization.SkillDescriptionDuration, row.duration);
        var passive = Skill.GetInfoEnumPass(row, isPercent: true);
        if (passive.Length > 0)
        {
            text.Append('\n').Append('+').Append(passive);
        }
        return text.ToString();
    }

    /// <summary>A basic attack's text is the hero's; a missing one is warned of and the skill's own is used.</summary>
    public static string Text(Skill skill, int hero)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (!skill.IsBasicAttack)
        {
            return skill.Description;
        }
        var key = "basic_attack_" + hero.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = Localize.GetLocalizedString(key);
        if (text.Length > 0)
        {
            return text;
        }
        Log.Warning("ui", key + " null");
        return skill.Description;
    }

    private static void Line(StringBuilder text, string format, float value)
    {
        if (value > 0f)
        {
            text.Append('\n').Append(UtilityGame.Format(format, UtilityGame.Format("{0:0.##}", value)));
        }
    }
}
