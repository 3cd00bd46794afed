using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;
using Game.Services.Analytics;
using Game.Economy.Days;

namespace Game.Events.Sale;

/// <summary>
/// Where the amazing event's score comes from: daily quests, purchases, online minutes and the wallet's spends, each
/// earning through the running pack's rule of its kind, only while the event is open.
/// </summary>
public static class AmazingEarnings
{
    public const int OnlineSeconds = 60;

    /// <summary>Fills the day roll-over's purchase and online-clock calls with this event's.</summary>
    public static void Hook(GameManager game, DayRolloverSeams seams)
    {
        ArgumentNullException.ThrowIfNull(seams);
        seams.AddMoneyEventAmazing += amount => AddMoney(game, amount);
        seams.CheckTimeOnlineEvents += () => StartOnlineClock(game);
    }

    /// <summary>The running pack's rule of a kind; none when the pack lacks it.</summary>
    public static EventAmazingData? Rule(LimitedEventData? rows, int pack, TypeAmazingEvent kind)
    {
        if (rows?.listEventAmazingPack is not { Count: > 0 } packs)
        {
            return null;
        }
        var rules = packs[pack >= 0 && pack < packs.Count ? pack : 0].packList;
        foreach (var rule in rules)
        {
            if (rule.id == (int)kind)
            {
                return rule;
            }
        }
        return null;
    }

    /// <summary><paramref name="times"/> earnings of a kind; the points added (0 when closed or without a rule).</summary>
    public static int Earn(GameManager game, TypeAmazingEvent kind, int times)
    {
        if (Open(game) is not { } record)
        {
            return 0;
        }
        var added = record.EarnScore(Rule(DynamicDataLoader.EventData, record.idPack, kind), times, game.Random);
        Saved(game, added, kind);
        return added;
    }

    /// <summary>A purchase's local price, in earnings of one US dollar each.</summary>
    public static void AddMoney(GameManager game, float localPaid)
    {
        if (Open(game) is not { } record)
        {
            return;
        }
        var dollar = ObjectDataHelper.GetValuePriceLocal(1f, "");
        Saved(game, record.AddMoney(localPaid, dollar, Rule(DynamicDataLoader.EventData, record.idPack, TypeAmazingEvent.Iap), game.Random), TypeAmazingEvent.Iap);
    }

    /// <summary>The rule a wallet spend earns by: skips, soul, both coins, and keys 2 and 4.</summary>
    public static TypeAmazingEvent SpendRule(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.type switch
        {
            TypeResources.Resources => (TypeResourcesValue)item.id switch
            {
                TypeResourcesValue.Skip => TypeAmazingEvent.Skip,
                TypeResourcesValue.Soul => TypeAmazingEvent.Gem,
                TypeResourcesValue.CoinNormal => TypeAmazingEvent.CoinNormal,
                TypeResourcesValue.CoinVip => TypeAmazingEvent.CoinVip,
                _ => TypeAmazingEvent.None,
            },
            TypeResources.KeyItem when item.id == 2 => TypeAmazingEvent.DiamondKey,
            TypeResources.KeyItem when item.id == 4 => TypeAmazingEvent.LegendKey,
            _ => TypeAmazingEvent.None,
        };
    }

    // Counted from the first time the event is seen open after the start; the clock keeps one action per key.
    private static void StartOnlineClock(GameManager game)
    {
        if (game.Counter.countTimeInGame is { } clock && !clock.HasAction(CountTimeOnlineGame.KeyAmazing) && IsOpen(game))
        {
            clock.AddAction(CountTimeOnlineGame.KeyAmazing, OnlineSeconds, () => Earn(game, TypeAmazingEvent.Online, 1));
        }
    }

    private static UserDataEventAmazing? Open(GameManager game) => game.dataAccount is { } account && IsOpen(game) ? account.dataEventAmazing : null;

    // A game without its server client (a bare test world) runs no events.
    private static bool IsOpen(GameManager game) => game.Server?.ModuleEvent is { } module && module.IsEnable(LimitedEventType.EventAmazing);

    private static void Saved(GameManager game, int added, TypeAmazingEvent kind)
    {
        if (added <= 0)
        {
            return;
        }
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        // The minute-by-minute points of simply being online are not worth an event each.
        if (kind != TypeAmazingEvent.Online)
        {
            BaseTracking.Of(game).firebase?.LogEarnPointEvent(LimitedEventType.EventAmazing, added, kind.ToString(), "0");
        }
    }
}

/// <summary>The wallet's ear for the amazing event: each unit of a counted currency or key spent is one earning.</summary>
public sealed class AmazingWalletObserver(GameManager game) : IWalletObserver
{
    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy) { }

    public void OnSpent(Item item, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(item);
        var rule = AmazingEarnings.SpendRule(item);
        if (rule != TypeAmazingEvent.None && item.value > 0)
        {
            AmazingEarnings.Earn(game, rule, (int)Math.Min(item.value, int.MaxValue));
        }
    }
}
