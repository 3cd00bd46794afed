using Game.Data;

namespace Game.Ui.SkillTree;

/// <summary>What a skill does at a level: its own text (a basic attack's is its hero's), then the lines of that level.</summary>
public static class SkillDescription
{
    public static string Of(Skill skill, int heroId, int level)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return Text(skill, heroId) + ObjectDataManager.GetDescriptionLines(skill, level);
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
}
