/*
 * Condenses one pack entry to its id, show day and auto-show flag; ShortUserAdvancePackData builds
 * one per entry.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserAdvancePackState"/> under short keys.</summary>
public sealed class ShortUserAdvancePackState
{
    public int i;
    public ShortTimeInGame? ds;
    public bool ias;

    public ShortUserAdvancePackState()
    {
    }

    public ShortUserAdvancePackState(UserAdvancePackState full)
    {
        ArgumentNullException.ThrowIfNull(full);
        i = full.id;
        // A pack without a show day keeps null here.
        ds = full.dayShow is null ? null : CompactTime.ToShort(full.dayShow);
        ias = full.isAutoShow;
    }
}
