/*
 * Converts one quest's state for backup, value by value; ShortUserQuestData creates one per quest,
 * and a null quest throws here instead of being skipped.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserQuestState"/> under short keys.</summary>
public sealed class ShortUserQuestState
{
    public int id;
    public int vl;
    public int tg;
    public bool wc;
    public int tq;

    public ShortUserQuestState()
    {
    }

    public ShortUserQuestState(UserQuestState full)
    {
        ArgumentNullException.ThrowIfNull(full);
        id = full.id;
        vl = full.value;
        tg = full.target;
        wc = full.wasClaim;
        tq = full.type;
    }
}
