using Engine.Diagnostics;
using Game.App;
using Game.Foundation;

namespace Game.Economy.Shop;

/// <summary>
/// Turns or spins bought at a price each: the total for the count spent in one wallet step, saved with it. The
/// caller adds what was bought once this succeeds. Refused, with the reason logged, for no count or no price.
/// </summary>
public static class TurnPurchase
{
    public const string Source = "shop_gem_buy_turn";
    public const string Channel = "shop";

    public static WalletResult Pay(GameManager game, TypeResources kind, int id, int unitPrice, int count, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (count < 1 || unitPrice < 0)
        {
            return Refuse($"{count} at {unitPrice} each is no purchase");
        }
        var spent = game.Wallet.SubResource(kind, id, (long)count * unitPrice, Source, sourceId ?? "");
        return spent.Success ? spent : Refuse(spent.Error);
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Turns not bought: {why}.");
        return WalletResult.Fail(why);
    }
}
