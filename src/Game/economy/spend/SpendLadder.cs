using Game.App;
using Game.Data;
using Game.Services;

namespace Game.Economy.Spend;

/// <summary>
/// One spend ladder as its kind keeps it: the tiers, the total spent and the saved list of claimed tier ids (the
/// record's own list). A tier is claimable while unclaimed and its local threshold is within the total.
/// </summary>
public sealed class SpendLadder(TypeSpend type, IReadOnlyList<AccumulateSpendData> tiers, float total, List<int> claimed)
{
    public const string SourcePrefix = "spend_";

    public TypeSpend Type { get; } = type;

    public IReadOnlyList<AccumulateSpendData> Tiers { get; } = tiers;

    public float Total { get; } = total;

    public List<int> Claimed { get; } = claimed;

    /// <summary>The ladder of a kind as the records hold it now; empty when its tiers or records are not there.</summary>
    public static SpendLadder Of(GameManager game, TypeSpend type)
    {
        ArgumentNullException.ThrowIfNull(game);
        var design = game.Designs;
        var account = game.dataAccount;
        return type switch
        {
            TypeSpend.Normal when game.dataPlayerCreated is { } profile =>
                new(type, design?.accumulateSpendData?.listAccumulateSpendData ?? [], profile.accumulateSpendLocal, profile.rewardedListSpend),
            TypeSpend.EventNoel when account is not null =>
                new(type, design?.dataNoelEvent?.spendDataEvent ?? [], account.dataEventNoel.currentMoney, account.dataEventNoel.rewardedListSpend),
            TypeSpend.EventSpend when account is not null =>
                new(type, EventTiers(account.dataEventSpend.packCurrent), account.dataEventSpend.currentMoney, account.dataEventSpend.rewardedIds),
            _ => new(type, [], 0f, []),
        };
    }

    private static List<AccumulateSpendData> EventTiers(int pack) =>
        DynamicDataLoader.EventData?.eventSpendData?.Find(p => p.id == pack)?.data ?? [];

    public bool IsRewarded(int id) => Claimed.Contains(id);

    public bool IsCanReceive(int id, float requireLocal) => !IsRewarded(id) && requireLocal <= Total;

    public bool IsClaimable(AccumulateSpendData tier)
    {
        ArgumentNullException.ThrowIfNull(tier);
        return IsCanReceive(tier.id, tier.requireLocal);
    }
}
