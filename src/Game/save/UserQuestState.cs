namespace Game.Save;

/// <summary>The progress of one daily quest; type 0 is an ordinary quest, 1 a Christmas quest.</summary>
public sealed class UserQuestState
{
    public int id;
    public int value;
    public int target;
    public bool wasClaim;
    public int type;

    public UserQuestState()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserQuestState(ShortUserQuestState s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        id = s.id;
        value = s.vl;
        target = s.tg;
        wasClaim = s.wc;
        type = s.tq;
    }

    /// <summary>
    /// List order: unclaimed before claimed; among the unclaimed, complete before incomplete; by id within a
    /// group, an equal id counting as greater. Completeness needs the quest table, so the caller supplies it.
    /// </summary>
    public static Comparison<UserQuestState> Order(Func<UserQuestState, bool> isComplete)
    {
        ArgumentNullException.ThrowIfNull(isComplete);
        return (a, b) =>
        {
            if (ReferenceEquals(a, b))
            {
                return 0;
            }
            if (a.wasClaim != b.wasClaim)
            {
                return a.wasClaim ? 1 : -1;
            }
            if (!a.wasClaim)
            {
                var aDone = isComplete(a);
                if (aDone != isComplete(b))
                {
                    return aDone ? -1 : 1;
                }
            }
            return a.id < b.id ? -1 : 1;
        };
    }
}
