using Game.Battle.Combat;
using Game.Battle.Skills;

namespace Game.Battle.Ai;

/// <summary>The bot's look-ups of a hero's active skills, run in every decision, so they walk the list without closures.</summary>
public static class HeroSkills
{
    /// <summary>The active skill at a skill list index; none when the hero has none there.</summary>
    public static SkillDataInGame? ByListIndex(PlayerController hero, int listIndex)
    {
        ArgumentNullException.ThrowIfNull(hero);
        foreach (var skill in hero.SkillController.ListSkillActive)
        {
            if (skill.PlayerListSkillIndex == listIndex)
            {
                return skill;
            }
        }
        return null;
    }
}
