using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;
using Game.Ui.MainMenu;

namespace Game.Events.Exchange;

/// <summary>
/// The exchange event's rules: the table running, the rows' order, whether a row can be paid, and the exchange itself,
/// which takes the picked pieces and the prices in one step before it grants.
/// </summary>
public static class ExchangeRules
{
    /// <summary>The table whose currency the tab shows beside its rows.</summary>
    public const int CurrencyTable = 3;

    public static int PackIndex(GameManager game, LimitedEventData? rows) =>
        game.LimitedEvents.GetIdEvent(LimitedEventType.EventExchange, rows?.allDataEventExchange?.Count ?? 0);

    public static EventExchangeGroupData? Pack(GameManager game, LimitedEventData? rows) =>
        rows?.allDataEventExchange is { Count: > 0 } packs ? packs[PackIndex(game, rows)] : null;

    public static bool IsFinished(UserDataEventExchange record, EventExchangeData exchange)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(exchange);
        return record.NumberTimesClaim(exchange.id) >= exchange.maxClaim;
    }

    /// <summary>Open exchanges first, then the finished ones, each by id.</summary>
    public static List<EventExchangeData> Sort(IEnumerable<EventExchangeData> exchanges, UserDataEventExchange record)
    {
        ArgumentNullException.ThrowIfNull(exchanges);
        return [.. exchanges.OrderBy(e => IsFinished(record, e)).ThenBy(static e => e.id)];
    }

    /// <summary>
    /// Every price slot is met: one-by-one prices by their picks, the others by the wallet, slots of one currency
    /// counted together so that paying one cannot leave the next short.
    /// </summary>
    public static bool CanPay(ResourcesUtil wallet, EventExchangeData exchange)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(exchange);
        var totals = new Dictionary<(TypeResources, int), long>();
        for (var slot = 0; slot < exchange.prices.Count; slot++)
        {
            var price = exchange.prices[slot];
            if (!ResourceKinds.IsUnixWithSameId(price.type))
            {
                totals[(price.type, price.id)] = totals.GetValueOrDefault((price.type, price.id)) + price.value;
            }
            else if (ExchangePicks.CurrentChoose(exchange.id, slot).Count < price.value)
            {
                return false;
            }
        }
        foreach (var ((kind, id), total) in totals)
        {
            if (!wallet.CheckResource(kind, id, total))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The picks can all be handed over and are exactly the pieces the prices ask; <paramref name="levelMax"/> is the
    /// highest upgrade among them.
    /// </summary>
    public static bool VerifiDataClaim(ResourcesUtil wallet, EventExchangeData exchange, out int levelMax)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(exchange);
        levelMax = 0;
        var chosen = ExchangePicks.AllChosen(exchange.id);
        foreach (var piece in chosen)
        {
            if (wallet.GetItemByIdOnInventory(piece.type, piece.idOnInventory) is not { } held || held.idItem != piece.idItem)
            {
                return false;
            }
            levelMax = Math.Max(levelMax, held.level);
        }
        return chosen.Count == exchange.numberItemRequired;
    }

    /// <summary>The first reward is a skin, pet or hero the player already has: the row offers no claim.</summary>
    public static bool OwnsFirstReward(GameManager game, EventExchangeData exchange)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(exchange);
        if (exchange.rewards is not [var first, ..])
        {
            return false;
        }
        return first.type switch
        {
            TypeResources.Skin => game.Ownership.IsOwnedSkin(first.id, (int)first.value),
            TypeResources.PetSupport => game.dataPlayerCreated?.ownedPetSupport?.Contains(first.id) == true,
            TypeResources.Hero => game.Slots.GetDataCreatePlayerInfoPlayerByHeroId(first.id) is not null,
            _ => false,
        };
    }

    /// <summary>
    /// The exchange once the player said yes: everything checked again, then the picks and the prices taken together,
    /// then the claim counted and saved, then the rewards granted. Nothing is taken or granted unless all can be paid.
    /// </summary>
    public static bool Claim(GameManager game, UserDataEventExchange record, EventExchangeData exchange)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(exchange);
        var wallet = game.Wallet;
        if (IsFinished(record, exchange) || !VerifiDataClaim(wallet, exchange, out _) || !CanPay(wallet, exchange))
        {
            return false;
        }
        var sourceId = exchange.id.ToString(CultureInfo.InvariantCulture);
        var picked = ExchangePicks.AllChosen(exchange.id);
        if (picked.Count > 0 && !wallet.GiveItem(picked, ItemSources.EventExchange, sourceId).Success)
        {
            return false;
        }
        var slots = ExchangePicks.Of(exchange.id);
        for (var slot = 0; slot < exchange.prices.Count; slot++)
        {
            // Checked just above; the wallet refuses a spend it cannot make in full.
            if (!slots.ContainsKey(slot) && !ResourceKinds.IsUnixWithSameId(exchange.prices[slot].type))
            {
                wallet.SubResource(exchange.prices[slot], ItemSources.EventExchange, sourceId);
            }
        }
        record.ClaimExchange(exchange.id);
        game.SaveDataAccount();
        wallet.ReceiveItem(new ItemGroup(exchange.rewards), ItemSources.EventExchange, sourceId);
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. exchange.rewards],
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString("event_exchange_title"),
            descriptions = UtilityGame.NotificationRecieved,
        });
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        return true;
    }

    /// <summary>The currency of table 3 (pumpkins, lanterns or event coins, by its first price), else none.</summary>
    public static TypeResourcesValue CurrencyOf(EventExchangeGroupData? table)
    {
        var id = table?.allDataExchange is [{ prices: [var first, ..] }, ..] ? first.id : -1;
        return id is (int)TypeResourcesValue.Pumpkin or (int)TypeResourcesValue.Lantern or (int)TypeResourcesValue.EventCoin ? (TypeResourcesValue)id : TypeResourcesValue.None;
    }
}
