namespace Game.Economy;

/// <summary>
/// One amount to take in a wallet step: a currency by its id, an inventory entry by its inventory id. A spend with a
/// <see cref="SourceId"/> of its own is logged under it instead of the step's.
/// </summary>
public readonly record struct WalletSpend(TypeResources Kind, int Id, long Amount, string? SourceId = null)
{
    public static WalletSpend Currency(TypeResourcesValue currency, long amount, string? sourceId = null) =>
        new(TypeResources.Resources, (int)currency, amount, sourceId);

    public static WalletSpend Entry(ItemAccessories entry, long amount)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return new WalletSpend(entry.type, entry.idOnInventory, amount);
    }
}
