using Game.Economy;

namespace Game.Services.Store;

/// <summary>
/// One kind of product sold for money: where its rows come from, the pending slot it fills, its step in the
/// registration and in the look-up by id, its dollar price and its grant.
/// </summary>
public abstract class IAPKind(string slot, int registerStep, int lookUpStep)
{
    /// <summary>The pending slot's name.</summary>
    public string Slot { get; } = slot;

    /// <summary>Its place in the store registration, or 0 when its products are not registered.</summary>
    public int RegisterStep { get; } = registerStep;

    /// <summary>Its place in the look-up of a product id with nothing pending.</summary>
    public int LookUpStep { get; } = lookUpStep;

    /// <summary>The text key of the kind's name in the store's catalogue, for a row with no name of its own.</summary>
    public string TitleKey { get; init; } = "";

    /// <summary>
    /// Whether a row of this kind is owned once bought (a hero, a costume, a pet, a pack sold once): while its
    /// purchase waits for the server, the row takes no second payment.
    /// </summary>
    public bool SoldOnce { get; init; }

    /// <summary>Every product id a row of this kind is sold under (a hero has a sale price's id too).</summary>
    public virtual IEnumerable<string> IdsOf(object row) => [IdOf(row)];

    /// <summary>Every (product id, dollar price, row) this kind registers, in row order; empty ids left out.</summary>
    public abstract IEnumerable<(string Id, float Dollars, object Row)> Registered(StoreTables tables);

    /// <summary>The product's name in the store's catalogue, in the player's language: the row's own, else the kind's.</summary>
    public abstract string Title(object row);

    /// <summary>The first row sold under <paramref name="productId"/>, or null.</summary>
    public abstract object? Find(StoreTables tables, string productId);

    /// <summary>Whether this kind's rows are of the type of <paramref name="row"/>.</summary>
    public abstract bool Holds(object row);

    /// <summary>The product id of a row of this kind.</summary>
    public abstract string IdOf(object row);

    public abstract float Dollars(object row);

    /// <summary>Grants a row in one wallet step; a refusal grants nothing.</summary>
    public abstract WalletResult Grant(object row, StoreTables tables);
}
