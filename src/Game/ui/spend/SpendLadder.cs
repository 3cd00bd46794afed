using System.Globalization;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Services;
using Game.Ui.MainMenu;

namespace Game.Ui.Spend;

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
    public static SpendLadder Of(TypeSpend type)
    {
        var game = GameManager.Current;
        var design = ObjectDataManager.Instance;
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

    /// <summary>
    /// Grants a tier's rewards (an owned hero, skin or pet replaced by the tier's override) with the kind's label,
    /// and tells the player; in the spend event a tier taken with the override is recorded as such.
    /// </summary>
    public static bool ReceiveItem(AccumulateSpendData tier, TypeSpend type, bool isOverride)
    {
        ArgumentNullException.ThrowIfNull(tier);
        var game = GameManager.Current;
        var group = tier.GetAllReward();
        var granted = game.Wallet.ReceiveItem(group, SourcePrefix + type, tier.id.ToString(CultureInfo.InvariantCulture));
        if (!granted.Success)
        {
            return false;
        }
        if (type == TypeSpend.EventSpend && isOverride && game.dataAccount is { } account)
        {
            account.dataEventSpend.overrideItem.Add(tier.id);
        }
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = group.allItem,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString("accumulate_spend"),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        return true;
    }
}
