/*
 * Stores the roll number, two lists of reward ids and the event window.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventAlmightyKey"/> under short keys.</summary>
public sealed class ShortUserDataEventAlmightyKey
{
    public int ro;
    public List<int>? ir;
    public List<int>? ft;
    public ShortTimeEvent? te;

    public ShortUserDataEventAlmightyKey()
    {
    }

    public ShortUserDataEventAlmightyKey(UserDataEventAlmightyKey full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ro = full.roll;
        // Null is tested first because spreading a null list throws; otherwise the ids go into a
        // new list that later edits to the save do not touch.
        ir = full.listIdReward is null ? null : [.. full.listIdReward];
        ft = full.listIdFreeTurnReward is null ? null : [.. full.listIdFreeTurnReward];
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
    }
}
