using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;

namespace Game.Events.Missions;

/// <summary>
/// The almighty chest's claims and the player's place in its ranking: a milestone once reached, the rank reward once
/// the run is complete and the player's own entry of the server's list lies in the band.
/// </summary>
public static class AlmightyChestEvent
{
    public const LimitedEventType Kind = LimitedEventType.EventAlmightyNew;
    public const string RankSourceId = "done_all";

    private static readonly EventAlmightyChestData _empty = new();

    public static EventAlmightyChestData Data => DynamicDataLoader.EventData?.eventAlmightyChestData ?? _empty;

    public static UserDataAlmightyChest Record(GameManager game) => game.dataAccount?.dataAlmightyChest ?? new UserDataAlmightyChest();

    public static EventRank Ranks(GameManager game) => game.LimitedEvents.GetEventRanks(Kind);

    public static string SocialId(GameManager game) => PlayerToken.SocialIdOf(game.dataPlayerCreated);

    public static bool HasNotification(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount?.dataAlmightyChest.IsNotification(Data.eventAlmightyChests) == true;
    }

    /// <summary>
    /// The 0-based place of the player's own entry: the one registered at the stored time, or, with no time stored, any of
    /// the player's once the rank reward was claimed; -1 for none.
    /// </summary>
    public static int MyPosition(EventRank ranks, UserDataAlmightyChest record, string socialId)
    {
        ArgumentNullException.ThrowIfNull(ranks);
        ArgumentNullException.ThrowIfNull(record);
        return record.timeSuccessEvent.Length == 0 && !record.isClaimRewardRank ? -1 : RankBands.OwnEntry(ranks, socialId, record.timeSuccessEvent);
    }

    public static bool InBand(PrizeRankWeekData band, int rank)
    {
        ArgumentNullException.ThrowIfNull(band);
        return band.minRank <= rank && rank <= band.maxRank;
    }

    /// <summary>A reached, unclaimed milestone: written into the record before the grant, undone when the wallet refuses.</summary>
    public static IReadOnlyList<Item>? ClaimMilestone(GameManager game, UserDataAlmightyChest record, EventAlmightyChest milestone)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(milestone);
        if (!game.LimitedEvents.IsEnable(Kind) || record.listIdClaimed.Contains(milestone.id) || record.numberOpenChest < milestone.turnRequire)
        {
            return null;
        }
        record.listIdClaimed.Add(milestone.id);
        if (!Grant(game, milestone.itemGroup, "done_" + milestone.id.ToString(CultureInfo.InvariantCulture)))
        {
            record.listIdClaimed.Remove(milestone.id);
            return null;
        }
        return milestone.itemGroup.allItem;
    }

    /// <summary>The band's reward, once, and only for a complete run whose own entry (1-based <paramref name="rank"/>) lies in it.</summary>
    public static IReadOnlyList<Item>? ClaimRank(GameManager game, UserDataAlmightyChest record, PrizeRankWeekData band, int rank)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(band);
        if (!game.LimitedEvents.IsEnable(Kind) || !record.isComplete || record.isClaimRewardRank || rank < 1 || !InBand(band, rank))
        {
            return null;
        }
        record.isClaimRewardRank = true;
        var group = new ItemGroup(band.listPrizeResources);
        if (!Grant(game, group, RankSourceId))
        {
            record.isClaimRewardRank = false;
            return null;
        }
        return group.allItem;
    }

    private static bool Grant(GameManager game, ItemGroup group, string sourceId)
    {
        var granted = game.Wallet.ReceiveItem(group, ItemSources.EventAlmightyChest, sourceId);
        if (!granted.Success)
        {
            Log.Warning("event", $"{ItemSources.EventAlmightyChest} {sourceId} not granted: {granted.Error}");
            return false;
        }
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.UpdateAlmightyEvent);
        return true;
    }
}
