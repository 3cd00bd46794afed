namespace Game.Battle.Skills;

/// <summary>The fixed maps from skill ids to places in a hero's skill list.</summary>
public static class SkillIdTables
{
    // The six skills of a tree sit at these list places, for every hero alike.
    private static readonly int[] _sixSkills = [1, 4, 5, 10, 11, 19];

    // Skill ids 1 to 6 in order.
    private static readonly int[] _skillIdPlaces = [1, 5, 4, 11, 10, 19];

    // The first general id of each hero's six skills; the sword's use their own list places.
    private static readonly int[] _heroFirstIds = [21, 28, 35, 49];

    /// <summary>Skill ids 1-6 to list places; any other id gives -1.</summary>
    public static int Convert1To6SkillIdToPlayerSkillListIndex(int skillId) =>
        skillId is >= 1 and <= 6 ? _skillIdPlaces[skillId - 1] : -1;

    /// <summary>The list place of the skill that a hit box's general id names; -1 when it names none.</summary>
    public static int GetSkillIdBaseOnGeneralSkillId(int generalId)
    {
        if (Array.IndexOf(_sixSkills, generalId) >= 0)
        {
            return generalId;
        }
        foreach (var first in _heroFirstIds)
        {
            if (generalId >= first && generalId < first + _sixSkills.Length)
            {
                return _sixSkills[generalId - first];
            }
        }
        return -1;
    }
}
