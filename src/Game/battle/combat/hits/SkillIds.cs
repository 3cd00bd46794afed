namespace Game.Battle.Combat;

/// <summary>Where a general skill id stands in a hero's skill list.</summary>
public static class SkillIds
{
    private static readonly int[] _listIndexOfSlot = [1, 4, 5, 10, 11, 19];

    /// <summary>1, 4, 5, 10, 11, 19 map to themselves; 21-26, 28-33, 35-40 and 49-54 in order to them; others -1.</summary>
    public static int GetSkillIdBaseOnGeneralSkillId(int generalSkillId)
    {
        if (Array.IndexOf(_listIndexOfSlot, generalSkillId) >= 0)
        {
            return generalSkillId;
        }
        foreach (var first in (ReadOnlySpan<int>)[21, 28, 35, 49])
        {
            if (generalSkillId >= first && generalSkillId < first + 6)
            {
                return _listIndexOfSlot[generalSkillId - first];
            }
        }
        return -1;
    }
}
