using Game.Save;

namespace Game.App;

/// <summary>Which skill the older window may take back, and taking it back from the menu entries and the record.</summary>
public static class SkillResetRules
{
    /// <summary>Only the learned skill with the highest index can be reset, and only above level 0. Sorts the record's list.</summary>
    public static bool CanResetSkill(List<SkillDataPlayer> saved, int skillIndex)
    {
        ArgumentNullException.ThrowIfNull(saved);
        saved.Sort((a, b) => a.indexSkill.CompareTo(b.indexSkill));
        var matched = false;
        foreach (var entry in saved)
        {
            if (!entry.isEquip)
            {
                continue;
            }
            if (matched)
            {
                return false;
            }
            matched = entry.indexSkill == skillIndex && entry.level > 0;
        }
        return matched;
    }

    /// <summary>
    /// Unlearns skill i: its entry back to level 0 (skill 0 stays learned) and out of the record, and its parents'
    /// line choice cleared, a parent's saved entry dropped when it was only holding that choice. False when the
    /// skill is not learned in the record.
    /// </summary>
    public static bool ResetSkill(IReadOnlyList<SkillPlayer> entries, DataPlayer hero, int skillIndex)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.skillData.Find(s => s.indexSkill == skillIndex && s.isEquip) is not { } learned
            || skillIndex < 0 || skillIndex >= entries.Count)
        {
            return false;
        }
        var entry = entries[skillIndex];
        entry.UpdateInfo(skillIndex == 0, false, 0, 0);
        foreach (var p in entry.Data.preConnectSkillIndex)
        {
            if (p >= 0 && p < entries.Count)
            {
                var parent = entries[p];
                parent.UpdateInfo(parent.IsEquip, false, 0, parent.Level.Lv);
            }
            if (hero.skillData.Find(s => s.indexSkill == p) is { } saved)
            {
                saved.indexSelectLineSkill = 0;
                saved.isSelectIndex = false;
                if (!saved.isEquip)
                {
                    hero.skillData.Remove(saved);
                }
            }
        }
        hero.skillData.Remove(learned);
        return true;
    }
}
