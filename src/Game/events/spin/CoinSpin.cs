using Game.App;
using Game.Economy;
using Game.Events.Noel;

namespace Game.Events.Spin;

/// <summary>
/// A seasonal wheel's coin spin, paid and won in one wallet step at the moment it is drawn: the price taken and
/// the drawn prize given, or coins instead for a costume or pet already owned. The ring only shows it afterwards.
/// </summary>
public static class CoinSpin
{
    public const string Channel = "event";

    /// <summary>
    /// Pays for <paramref name="prize"/>; refused, nothing spent and the reason logged, when coins are short or the
    /// prize does not fit. <paramref name="refund"/> is the coins given instead of the prize, 0 when the prize was given.
    /// </summary>
    public static WalletResult Pay(GameManager game, long price, ItemGroup prize, string spendSource, string spendId, string rewardSource, out int refund)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(prize);
        refund = 0;
        if (game.dataPlayerCreated is not { } profile)
        {
            return Refuse("the profile is not loaded");
        }
        if (game.Wallet.GetResourceEventCoin() < price)
        {
            return Refuse($"{game.Wallet.GetResourceEventCoin()} coins are fewer than {price}");
        }
        var owned = prize.allItem.Count > 0 ? NoelSpin.Refund(prize.allItem[0], profile) : 0;
        IReadOnlyList<Item> grants = owned > 0 ? [new Item(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, owned)] : prize.allItem;
        var paid = game.Wallet.Exchange([WalletSpend.Currency(TypeResourcesValue.EventCoin, price)], grants, spendSource, spendId, grantSource: rewardSource);
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        refund = owned;
        return paid;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Spin refused: {why}.");
        return WalletResult.Fail(why);
    }
}
