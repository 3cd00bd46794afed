namespace Game.Economy;

/// <summary>
/// One amount to take in a wallet step: a currency by its id, an inventory entry by its inventory id.
/// </summary>
public readonly record struct WalletSpend(TypeResources Kind, int Id, long Amount)
{
    public static WalletSpend Currency(TypeResourcesValue currency, long amount) => new(TypeResources.Resources, (int)currency, amount);

    public static WalletSpend Entry(ItemAccessories entry, long amount)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return new WalletSpend(entry.type, entry.idOnInventory, amount);
    }
}
