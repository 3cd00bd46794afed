using Game.App;
using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>
/// How every gacha pays: the price and the prizes in one wallet step, then the cycle's record written and the
/// records saved once. Refused whole, nothing spent or written, with the reason logged.
/// </summary>
public static class GachaPayment
{
    /// <summary>A table's price as a wallet spend: a stack kind is taken from its first stack of that design id.</summary>
    public static WalletSpend Spend(ResourcesUtil wallet, Item price)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(price);
        return Inventory.IsStackKind(price.type)
            ? new WalletSpend(price.type, wallet.GetIdOnInventoryOfItemStackByIdItem(price.type, price.id), price.value)
            : new WalletSpend(price.type, price.id, price.value);
    }

    /// <summary>Pays <paramref name="price"/> (none for a prize already earned) for <paramref name="prizes"/>; once paid, <paramref name="recorded"/> runs.</summary>
    public static WalletResult Pay(GameManager game, string what, Item? price, IReadOnlyList<Item> prizes, string source, string sourceId, Action recorded,
        string? grantSource = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(recorded);
        WalletSpend[] spends = price is null ? [] : [Spend(game.Wallet, price)];
        var paid = game.Wallet.Exchange(spends, prizes, source, sourceId, isSave: false, grantSource: grantSource);
        if (!paid.Success)
        {
            return Refuse(what, paid.Error);
        }
        recorded();
        game.SaveDataToLocal();
        return paid;
    }

    public static WalletResult Refuse(string what, string why)
    {
        Log.Warning("events", $"{what} refused: {why}.");
        return WalletResult.Fail(why);
    }
}
