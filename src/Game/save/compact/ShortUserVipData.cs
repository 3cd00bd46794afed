/*
 * Converts VIP state for backup, copying the flag and giving both reward lists their own storage.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserVipData"/> under short keys.</summary>
public sealed class ShortUserVipData
{
    public bool icm;
    public List<int>? lir;
    public List<int>? lpvr;

    public ShortUserVipData()
    {
    }

    public ShortUserVipData(UserVipData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        icm = full.isConvertMoney;
        // An empty list stays empty and a null one stays null, so the two cases remain
        // distinguishable.
        lir = full.listInstantReward is null ? null : [.. full.listInstantReward];
        lpvr = full.listPackVipReward is null ? null : [.. full.listPackVipReward];
    }
}
