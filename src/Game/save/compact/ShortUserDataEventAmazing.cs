/*
 * Stores the score, the pack id, the event window and two lists whose entries are each rewrapped
 * as ShortIdValue.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventAmazing"/> under short keys.</summary>
public sealed class ShortUserDataEventAmazing
{
    public int s;
    public List<ShortIdValue>? ncl;
    public List<ShortIdValue>? msl;
    public ShortTimeEvent? te;
    public int ip;

    public ShortUserDataEventAmazing()
    {
    }

    public ShortUserDataEventAmazing(UserDataEventAmazing full)
    {
        ArgumentNullException.ThrowIfNull(full);
        s = full.score;
        // ToList runs the projection now, so entries added to the save later are not picked up; a
        // null list gives null.
        ncl = full.numberChangeList?.Select(e => new ShortIdValue(e)).ToList();
        msl = full.maxScoreList?.Select(e => new ShortIdValue(e)).ToList();
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ip = full.idPack;
    }
}
