using Game.App;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;
using Game.Ui.MainMenu;

namespace Game.Events.BuyTogether;

/// <summary>How a tier of buy together stands for the player.</summary>
public enum BuyTogetherTierState
{
    /// <summary>The shared purchases have not reached it.</summary>
    Locked,

    /// <summary>Reached, but the player has bought fewer times than the rule asks.</summary>
    Waiting,

    Claimable,
    Claimed,
}

/// <summary>
/// Buy together's tiers: the pack running, the shared count, each tier's state and order, the claims (marked and saved
/// before the grant), and the purchase that raises the shared counter and the player's own count.
/// </summary>
public static class BuyTogetherTiers
{
    public const int CounterId = 0;
    public const string TitleKey = "buy_together_event_title";

    /// <summary>The server's pack; one beyond the packs is the first.</summary>
    public static EventBuyTogetherPackData? Pack(GameManager game, LimitedEventData? rows) =>
        rows?.listEventBuyTogether is { Count: > 0 } packs ? packs[game.LimitedEvents.GetIdEvent(LimitedEventType.EventBuyTogether, packs.Count)] : null;

    /// <summary>All players' purchases as the server last told; 0 without its counter.</summary>
    public static int SharedCount(GameManager game) => game.LimitedEvents.GetEventCount(LimitedEventType.EventBuyTogether, CounterId);

    public static BuyTogetherTierState State(UserDataEventBuyTogether record, EventBuyTogetherRuleData rule, EventBuyTogetherData tier, int shared)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentNullException.ThrowIfNull(tier);
        if (shared < tier.count)
        {
            return BuyTogetherTierState.Locked;
        }
        if (record.IsClaim(tier.id))
        {
            return BuyTogetherTierState.Claimed;
        }
        return record.IsCanClaim(rule.count_min) ? BuyTogetherTierState.Claimable : BuyTogetherTierState.Waiting;
    }

    /// <summary>
    /// Unclaimed tiers first: each tier is swapped with every earlier one while it is unclaimed and that one claimed,
    /// which is the order the players know (C1 U2 C3 U4 gives U2 U4 C3 C1).
    /// </summary>
    public static List<EventBuyTogetherData> Sort(IReadOnlyList<EventBuyTogetherData> tiers, IReadOnlyCollection<int>? claimed)
    {
        ArgumentNullException.ThrowIfNull(tiers);
        var list = tiers.ToList();
        bool IsClaimed(EventBuyTogetherData tier) => claimed?.Contains(tier.id) == true;
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (!IsClaimed(list[i]) && IsClaimed(list[j]))
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
        return list;
    }

    /// <summary>Claims a reached tier once, while the player has bought enough; answers whether it was paid.</summary>
    public static bool ClaimTier(GameManager game, UserDataEventBuyTogether record, EventBuyTogetherPackData pack, EventBuyTogetherData tier, int shared)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(pack);
        if (State(record, pack.rule, tier, shared) != BuyTogetherTierState.Claimable)
        {
            return false;
        }
        record.OnClaim(tier.id);
        return Pay(game, tier.bundle, ItemSources.EventBuyTogether, tier.id.ToString(CultureInfo.InvariantCulture), () => record.idClaimAlready.Remove(tier.id));
    }

    /// <summary>Pays the accumulated reward once the player's own purchases reach the rule's maximum.</summary>
    public static bool ClaimAccumulate(GameManager game, UserDataEventBuyTogether record, EventBuyTogetherPackData pack)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        if (record.isRewardsAccumulate || !record.IsCanClaimAccumulate(pack.rule.count_max))
        {
            return false;
        }
        record.isRewardsAccumulate = true;
        return Pay(game, pack.rule.bundle, ItemSources.EventBuyTogetherAccumulate, "0", () => record.isRewardsAccumulate = false);
    }

    /// <summary>
    /// A purchase while the event runs and the player can still count: the server adds one to the shared counter, and
    /// only its success adds one to the player's own count.
    /// </summary>
    public static void CountPurchase(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventBuyTogether is not { } record || Pack(game, DynamicDataLoader.EventData) is not { } pack
            || !game.LimitedEvents.IsEnable(LimitedEventType.EventBuyTogether) || !record.IsCanBuy(pack.rule.count_max))
        {
            return;
        }
        game.LimitedEvents.AddEventCount(LimitedEventType.EventBuyTogether, CounterId, 1, code =>
        {
            record.AddNumberBuy(code, pack.rule.count_max);
            if (code == ErrorCode.Success)
            {
                game.SaveDataAccount();
                game.Bus.PostEvent(EventID.UpdateNotiEvent);
            }
        });
    }

    /// <summary>The test build's raise of the shared counter by any amount; the player's own count stays.</summary>
    public static void Cheat(GameManager game, int value, Action<int>? answered = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventBuyTogether is not { } record || Pack(game, DynamicDataLoader.EventData) is not { } pack
            || !game.LimitedEvents.IsEnable(LimitedEventType.EventBuyTogether) || !record.IsCanBuy(pack.rule.count_max))
        {
            return;
        }
        game.LimitedEvents.AddEventCount(LimitedEventType.EventBuyTogether, CounterId, value, answered);
    }

    // Marked before, saved, then granted; a grant that fails takes the mark back.
    private static bool Pay(GameManager game, List<Item> bundle, string source, string sourceId, Action unmark)
    {
        game.SaveDataAccount();
        if (!game.Wallet.ReceiveItem(new ItemGroup(bundle), source, sourceId).Success)
        {
            unmark();
            game.SaveDataAccount();
            return false;
        }
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. bundle],
            isShowSkinOfAllHero = true,
            title = UtilityGame.NotificationRecieved,
            descriptions = UtilityGame.NotificationRecieved,
        });
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        return true;
    }
}
