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
        if (price is { type: not TypeResources.None } && !_game.Wallet.CheckResource(price))
        {
            return Refuse($"{price.value} of {price.type} {price.id} is not held");
        }
        if (_game.Wallet.GetResourceStamina() < stamina)
        {
            return Refuse($"{stamina} stamina is not held");
        }
        if (price is { type: not TypeResources.None } && _game.Wallet.SubResource(price, PlaySource, "", isSave: false) is { Success: false } unpaid)
        {
            return Refuse(unpaid.Error);
        }
        if (stamina > 0 && _game.SubStatmina(stamina, PlaySource, "") is { Success: false } tired)
        {
            return Refuse(tired.Error);
        }
        record.countPlay++;
        _game.SaveDataAccount(false);
        return WalletResult.Ok;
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
        _game.SaveDataToLocal();
        _game.SaveDataAccount();
        return granted;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Survival refused: {why}.");
        return WalletResult.Fail(why);
    }
}
