/*
 * Stores two money amounts, the spend rewards, the event window and the quest data, which has a
 * short form of its own.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataEventNoel"/> under short keys.</summary>
public sealed class ShortUserDataEventNoel
{
    public ShortTimeEvent? te;
    public List<int>? ra;
    /// <summary>
    /// Single precision, so amounts can be approximate: 0.1, for instance, has no exact float form.
    /// </summary>
    public float cm;
    public ShortUserQuestData? qd;
    public float mblr;

    public ShortUserDataEventNoel()
    {
    }

    public ShortUserDataEventNoel(UserDataEventNoel full)
    {
        ArgumentNullException.ThrowIfNull(full);
        te = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ra = full.rewardedListSpend is null ? null : [.. full.rewardedListSpend];
        cm = full.currentMoney;
        // Absent quest data stays null.
        qd = full.questData is null ? null : new ShortUserQuestData(full.questData);
        mblr = full.moneyBankLastReceive;
    }
}
