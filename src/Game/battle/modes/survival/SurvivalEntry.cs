using Game.App;
using Game.Economy;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// What the survival lobbies pay and grant: a run counted as one of the day's plays once its price is paid, a
/// ticket bought in one wallet step, and the idle chest emptied only once its gold and experience are granted.
/// A refusal changes nothing and says why.
/// </summary>
public sealed class SurvivalEntry
{
    public const string Channel = "survival";
    public const string IdleSource = "idle_survival";
    public const string PlaySource = "play_survival";
    public const string TicketSource = "shop_gem_";
    public const string TicketSourceId = "SurvivalTicket";

    private readonly GameManager _game;
    private readonly int _playsADay;

    public SurvivalEntry(GameManager game, int playsADay)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _playsADay = playsADay;
    }

    /// <summary>A run for <paramref name="price"/> (none: free) and <paramref name="stamina"/>, counted as played today.</summary>
    public WalletResult Play(Item? price, int stamina)
    {
        if (_game.dataAccount?.dataQKSurvival is not { } record)
        {
            return Refuse("there is no survival record");
        }
        if (record.countPlay >= _playsADay)
        {
            return Refuse($"the {_playsADay} plays of the day are used");
        }
        if (PriceSpend(price) is not { } spend)
        {
            return Refuse($"{price!.type} {price.id} is not paid as a price");
        }
        // A full bar starts its refill period at the moment it drops below the cap.
        var wasFull = _game.Stamina.IsFullStamina;
        var paid = _game.Wallet.Exchange([spend, WalletSpend.Currency(TypeResourcesValue.Stamina, stamina)], [], PlaySource, "", isSave: false);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        _game.Stamina.Spent(wasFull);
        record.countPlay++;
        _game.SaveDataToLocal();
        return paid;
    }

    /// <summary>One survival ticket for <paramref name="price"/>.</summary>
    public WalletResult BuyTicket(Item price)
    {
        ArgumentNullException.ThrowIfNull(price);
        var paid = _game.Wallet.Exchange([new WalletSpend(price.type, price.id, price.value)],
            [new Item(TypeResources.Resources, (int)TypeResourcesValue.SurvivalTicket, 1)], TicketSource, TicketSourceId);
        return paid.Success ? paid : Refuse(paid.Error);
    }

    /// <summary>The idle chest's <paramref name="rewards"/> granted, then the chest starts filling again at <paramref name="now"/>.</summary>
    public WalletResult ClaimIdle(IReadOnlyList<Item> rewards, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        if (_game.dataAccount?.dataQKSurvival is not { } record)
        {
            return Refuse("there is no survival record");
        }
        var granted = _game.Wallet.Exchange([], rewards, IdleSource, "", isSave: false);
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        record.timeMilestoneIdle.Clear();
        record.timeMilestoneIdle.Add(new TimeInGame(now));
        // The profile brings the account with it: the grant and the emptied chest land in one write.
        _game.SaveDataToLocal();
        return granted;
    }

    // A stack item is spent by its stack, a currency by its id; none is free. Null for a price no wallet step takes.
    private WalletSpend? PriceSpend(Item? price)
    {
        if (price is null || price.type == TypeResources.None)
        {
            return new WalletSpend(TypeResources.None, 0, 0);
        }
        if (Inventory.IsStackKind(price.type))
        {
            var stack = _game.Wallet.GetIdOnInventoryOfItemStackByIdItem(price.type, price.id);
            return stack < 0 ? null : new WalletSpend(price.type, stack, price.value);
        }
        return Inventory.IsDistinctKind(price.type) ? null : new WalletSpend(price.type, price.id, price.value);
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Survival refused: {why}.");
        return WalletResult.Fail(why);
    }
}
