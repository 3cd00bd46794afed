using Game.App;

namespace Game.Economy.Shop;

/// <summary>
/// A shop row bought for an in-game price, the same for both shops: the price and the row's items in one wallet
/// step, the day's stamina row marked when it is one, then saved once. Refused whole, with the reason logged.
/// </summary>
public sealed class ShopPurchase
{
    public const string Source = "shop_gem_shop";
    public const string AccessorySource = "shop_gem_accessories";
    public const string Channel = "shop";

    private readonly GameManager _game;

    public ShopPurchase(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>
    /// Pays <paramref name="cost"/> for the <paramref name="granted"/> items (empty and zero ones skipped).
    /// <paramref name="staminaRow"/> is the row's place in the day's stamina list, or -1 for another row.
    /// </summary>
    public WalletResult Buy(Item cost, IEnumerable<Item?> granted, string source, int rowId, int staminaRow = -1)
    {
        ArgumentNullException.ThrowIfNull(cost);
        ArgumentNullException.ThrowIfNull(granted);
        var id = rowId.ToString(CultureInfo.InvariantCulture);
        var items = granted.Where(static i => i is { type: not TypeResources.None, value: not 0 }).Select(static i => i!).ToList();
        if (items.Count == 0)
        {
            return Refuse(id, "the row gives nothing");
        }
        if (cost.value <= 0)
        {
            return Refuse(id, $"{cost.value} is not a price");
        }
        var paid = _game.Wallet.Exchange([new WalletSpend(cost.type, cost.id, cost.value)], items, source, id, isSave: false);
        if (!paid.Success)
        {
            return Refuse(id, paid.Error);
        }
        if (staminaRow >= 0 && _game.dataAccount is { } account)
        {
            account.staminaShop.BuyAlready(staminaRow);
        }
        _game.SaveDataToLocal();
        _game.SaveDataAccount();
        return paid;
    }

    private static WalletResult Refuse(string row, string why)
    {
        Log.Warning(Channel, $"Shop row {row} not bought: {why}.");
        return WalletResult.Fail(why);
    }
}
