/*
 * Snapshots the pack states and the skipped ids into new lists, so later additions to the save
 * leave the backup alone.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserAdvancePackData"/> under short keys.</summary>
public sealed class ShortUserAdvancePackData
{
    public List<ShortUserAdvancePackState>? al;
    public List<int>? isk;

    public ShortUserAdvancePackData()
    {
    }

    public ShortUserAdvancePackData(UserAdvancePackData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        // A null list gives null; a null entry throws in the ShortUserAdvancePackState
        // constructor.
        al = full.advanpackList?.Select(e => new ShortUserAdvancePackState(e)).ToList();
        isk = full.idSkipped is null ? null : [.. full.idSkipped];
    }
}
