namespace Game.Services.Store;

/// <summary>The products the game registers with the store: every registered kind's ids in order, each id once.</summary>
public static class IAPCatalogue
{
    /// <summary>
    /// The products of <paramref name="tables"/>; an id already taken by an earlier row is told to
    /// <paramref name="repeated"/> (the kind's slot and the id) and not registered again. With
    /// <paramref name="named"/> each carries its catalogue name in the player's language.
    /// </summary>
    public static List<StoreProductDefinition> Collect(StoreTables tables, Action<string, string>? repeated = null, bool named = false)
    {
        ArgumentNullException.ThrowIfNull(tables);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var products = new List<StoreProductDefinition>();
        foreach (var kind in IAPKinds.InRegistrationOrder)
        {
            foreach (var (id, dollars, row) in kind.Registered(tables))
            {
                if (seen.Add(id))
                {
                    products.Add(new StoreProductDefinition(id, StoreProductDefinition.Consumable, dollars) { Name = named ? () => kind.Title(row) : null });
                }
                else
                {
                    repeated?.Invoke(kind.Slot, id);
                }
            }
        }
        return products;
    }

    /// <summary>The first row of any kind sold under <paramref name="productId"/>, in look-up order.</summary>
    public static (IAPKind Kind, object Row)? Find(StoreTables tables, string productId)
    {
        ArgumentNullException.ThrowIfNull(tables);
        if (string.IsNullOrEmpty(productId))
        {
            return null;
        }
        foreach (var kind in IAPKinds.InLookUpOrder)
        {
            if (kind.Find(tables, productId) is { } row)
            {
                return (kind, row);
            }
        }
        return null;
    }
}
