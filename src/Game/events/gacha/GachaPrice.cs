using Game.Economy;

namespace Game.Events.Gacha;

/// <summary>A table's price as a wallet spend: a stack kind is taken from its first stack of that design id.</summary>
public static class GachaPrice
{
    public static WalletSpend Spend(ResourcesUtil wallet, Item price)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(price);
        return Inventory.IsStackKind(price.type)
            ? new WalletSpend(price.type, wallet.GetIdOnInventoryOfItemStackByIdItem(price.type, price.id), price.value)
            : new WalletSpend(price.type, price.id, price.value);
    }
}
