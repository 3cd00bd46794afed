using Game.Data;

namespace Game.App;

/// <summary>When a skill opens: the hero level its first level row asks, and the skill a locked battle slot waits for.</summary>
public static class SkillOpening
{
    /// <summary>The hero level (from 1) from which the skill can be learned; 1 for a skill without level rows.</summary>
    public static int Level(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return skill.DataLevel.Count > 0 ? Math.Max(1, skill.DataLevel[0].nextlv) : 1;
    }

    /// <summary>
    /// The active skill of the hero's tree that a battle slot holds once learned: the slot-th active in tree
    /// order, as the learned actives fill the slots. Null past the tree's actives.
    /// </summary>
    public static Skill? ActiveOfSlot(ObjectDataManager design, int heroId, int slot)
    {
        ArgumentNullException.ThrowIfNull(design);
        var count = design.GetSkillsConnection(heroId).listSkills?.Count ?? 0;
        var actives = 0;
        for (var i = 0; i < count; i++)
        {
            if (design.GetSkill<Skill>(heroId, i) is { Type: SkillType.Active } skill && actives++ == slot)
            {
                return skill;
            }
        }
        return null;
    }

    /// <summary>"Lv 5": short, for a skill button.</summary>
    public static string ShortText(int level) => Localize.GetFormatedLocalizedString("skill_opens_level", level);

    /// <summary>"Opens at level 5".</summary>
    public static string Text(int level) => Localize.GetFormatedLocalizedString("skill_opens_at_level", level);
}
