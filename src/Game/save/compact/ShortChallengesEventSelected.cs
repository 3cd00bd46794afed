/*
 * Copies one challenge event's state into short fields for the backup. Both reward lists are
 * copied into new lists, so later edits to the live record don't reach this object, and a null
 * list stays null.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="ChallengesEventSelected"/> under short keys.</summary>
public sealed class ShortChallengesEventSelected
{
    public bool ie;
    public int hi;
    public int cis;
    public int lmr;
    public List<int>? r;
    public List<int>? rsi;

    public ShortChallengesEventSelected()
    {
    }

    public ShortChallengesEventSelected(ChallengesEventSelected full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ie = full.isEnd;
        hi = full.heroId;
        cis = full.createIndexSlot;
        lmr = full.levelMaxReach;
        r = full.rewarded is null ? null : [.. full.rewarded];
        rsi = full.rewardedSkinIds is null ? null : [.. full.rewardedSkinIds];
    }
}
