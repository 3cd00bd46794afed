using Game.App;
using Game.Data;

namespace Game.Economy.Items;

/// <summary>What became of an accessory-shop purchase.</summary>
public enum AccessoryShopOutcome
{
    Bought,
    NoRoom,
    ShortOfPrice,
    Refused,
}

/// <summary>
/// An accessory-shop row bought a number of times for platinum: the room for every grant checked first, then the
/// price and the grants (the row's reward and its VIP points) in one wallet step, then the account saved.
/// </summary>
public static class AccessoryShopPurchase
{
    public const string Source = "shop_gem_shop";

    /// <summary>The row's reward and VIP points, <paramref name="number"/> times over; the reward comes first.</summary>
    public static List<Item> Grants(ItemShopAccessoriesData row, int number)
    {
        ArgumentNullException.ThrowIfNull(row);
        var grants = new List<Item> { new(row.reward.type, row.reward.id, number * row.reward.value) };
        if (row.vipPoint is { type: not TypeResources.None, value: > 0 } vip)
        {
            grants.Add(new Item(vip.type, vip.id, number * vip.value));
        }
        return grants;
    }

    public static AccessoryShopOutcome Buy(GameManager game, ItemShopAccessoriesData row, int number)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        var grants = Grants(row, number);
        if (game.dataPlayerCreated is { } profile && GrantCheck.FindProblem(grants, game.Wallet, profile, game.currentDataPlayer) is not null)
        {
            return AccessoryShopOutcome.NoRoom;
        }
        var price = new Item(row.price.type, row.price.id, number * row.price.value);
        if (!game.Wallet.CheckResource(price))
        {
            return AccessoryShopOutcome.ShortOfPrice;
        }
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        if (!game.Wallet.Exchange([new WalletSpend(price.type, price.id, price.value)], grants, Source, id).Success)
        {
            return AccessoryShopOutcome.Refused;
        }
        game.SaveDataAccount();
        return AccessoryShopOutcome.Bought;
    }
}
