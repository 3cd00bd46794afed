using Game.Battle.Skills;

namespace Game.Battle.Heroes;

/// <summary>
/// Whether a skill's saved level has its own row. Loading lends such a skill the record's last row so the
/// hero still loads, but the runners never start it: its damage and cooldown would belong to another level.
/// </summary>
public static class SkillLevelRows
{
    public static bool HasRow(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return skill.SkillBase is { } record && skill.Level >= 0 && skill.Level < record.DataLevel.Count;
    }
}
