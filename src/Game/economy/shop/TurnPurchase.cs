using Game.App;

namespace Game.Economy.Shop;

/// <summary>
/// Turns or spins bought at a price each: the total for the count spent in one wallet step, saved with it, together
/// with what the count grants when <c>grant</c> names it; otherwise the caller adds what was bought once this
/// succeeds. Refused whole, with the reason logged, for no count, no price or a short wallet.
/// </summary>
public static class TurnPurchase
{
    public const string Source = "shop_gem_buy_turn";
    public const string Channel = "shop";

    public static WalletResult Pay(GameManager game, TypeResources kind, int id, int unitPrice, int count, string sourceId, TurnGrant? grant = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (count < 1 || unitPrice < 0)
        {
            return Refuse($"{count} at {unitPrice} each is no purchase");
        }
        var spent = game.Wallet.Exchange([new WalletSpend(kind, id, (long)count * unitPrice)], grant is null ? [] : [grant.For(count)], Source, sourceId ?? "",
            grantSource: grant?.Source);
        return spent.Success ? spent : Refuse(spent.Error);
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Turns not bought: {why}.");
        return WalletResult.Fail(why);
    }
}
