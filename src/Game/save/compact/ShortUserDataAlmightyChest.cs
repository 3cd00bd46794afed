/*
 * Captures progress in the chest event: plain values are copied straight, and the event window
 * becomes a nested ShortTimeEvent.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserDataAlmightyChest"/> under short keys.</summary>
public sealed class ShortUserDataAlmightyChest
{
    /// <summary>
    /// The initialiser keeps this non-null after the parameterless constructor.
    /// </summary>
    public string tse = "";
    public int noc;
    public ShortTimeEvent? t;
    public bool ic;
    public List<int>? lic;
    public bool icr;

    public ShortUserDataAlmightyChest()
    {
    }

    public ShortUserDataAlmightyChest(UserDataAlmightyChest full)
    {
        ArgumentNullException.ThrowIfNull(full);
        tse = full.timeSuccessEvent;
        noc = full.numberOpenChest;
        t = full.timeEvent is null ? null : new ShortTimeEvent(full.timeEvent);
        ic = full.isComplete;
        // Later claims in the save do not reach this new list.
        lic = full.listIdClaimed is null ? null : [.. full.listIdClaimed];
        icr = full.isClaimRewardRank;
    }
}
