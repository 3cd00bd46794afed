using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;

namespace Game.Events.Exchange;

/// <summary>The token exchange: the window's offers, what each may still sell, the purchase and the tab's badge.</summary>
public static class ExchangeNewRules
{
    public const string Source = "event_exchange_new";
    public const string ExchangeSourceId = "event_exchange_new_exchange";

    /// <summary>The offers of the record's pack; none when the pack is missing.</summary>
    public static IReadOnlyList<EventExchangeNewExchangeData> Offers(LimitedEventData? data, UserDataEventExchangeNew record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return data?.eventExchangeNewDatas is { Count: > 0 } packs && record.idPack >= 0 && record.idPack < packs.Count ? packs[record.idPack].listDataExchange : [];
    }

    /// <summary>Purchases of offer i; a record shorter than the offers reads 0 for the rest.</summary>
    public static int Bought(UserDataEventExchangeNew record, int index)
    {
        ArgumentNullException.ThrowIfNull(record);
        return index >= 0 && index < record.exchangeBoughtTime.Count ? record.exchangeBoughtTime[index] : 0;
    }

    public static bool IsAllowToExchange(UserDataEventExchangeNew record, int index, EventExchangeNewExchangeData? row) =>
        row is not null && Bought(record, index) < row.maxClaim;

    public static Item GetReward(EventExchangeNewExchangeData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.overridedReward is { } stand && UtilityGame.CheckOverrideUniqueItem(row.reward) ? stand : row.reward;
    }

    /// <summary>Buys offer i once when it is not sold out and can be paid: counted, granted, then paid. The reward granted, else null.</summary>
    public static Item? Buy(UserDataEventExchangeNew record, int index, EventExchangeNewExchangeData row, ResourcesUtil wallet)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(wallet);
        if (!IsAllowToExchange(record, index, row) || !wallet.CheckResource(row.cost))
        {
            return null;
        }
        while (record.exchangeBoughtTime.Count <= index)
        {
            record.exchangeBoughtTime.Add(0);
        }
        record.exchangeBoughtTime[index]++;
        var reward = GetReward(row);
        wallet.AddResource(reward, Source, ExchangeSourceId, isSave: true);
        wallet.SubResource(row.cost, Source, ExchangeSourceId);
        return reward;
    }

    /// <summary>Some offer of the pack can be paid and is not sold out.</summary>
    public static bool HasNotiExchangeShop(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataExchangeNew is not { } record)
        {
            return false;
        }
        var offers = Offers(DynamicDataLoader.EventData, record);
        for (var i = 0; i < offers.Count; i++)
        {
            if (IsAllowToExchange(record, i, offers[i]) && game.Wallet.CheckResource(offers[i].cost))
            {
                return true;
            }
        }
        return false;
    }
}
