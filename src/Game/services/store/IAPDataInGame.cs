namespace Game.Services.Store;

/// <summary>
/// The rows being paid for right now, each kept by its product id until its purchase ends, so two purchases in
/// flight each grant their own row. A purchase that arrives with no row kept is looked up in the catalogues.
/// </summary>
public sealed class IAPDataInGame
{
    private readonly Dictionary<string, (IAPKind Kind, object Row)> _rows = new(StringComparer.Ordinal);

    public bool IsNone => _rows.Count == 0;

    public int Count => _rows.Count;

    public void SetNull() => _rows.Clear();

    /// <summary>Keeps <paramref name="row"/> of <paramref name="kind"/> under its product id, in place of an earlier row of that id.</summary>
    public void AddItemCurrent(IAPKind kind, object row)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(row);
        _rows[kind.IdOf(row)] = (kind, row);
    }

    /// <summary>The row kept for <paramref name="productId"/>, or null.</summary>
    public (IAPKind Kind, object Row)? Get(string productId) => _rows.TryGetValue(productId, out var kept) ? kept : null;

    public void Remove(string productId) => _rows.Remove(productId);

    /// <summary>The dollar price of the row kept for <paramref name="productId"/>; 0 when none is kept.</summary>
    public float GetUsdConfigPrice(string productId) => Get(productId) is { } kept ? kept.Kind.Dollars(kept.Row) : 0f;

    /// <summary>Keeps the row the catalogues sell under <paramref name="productId"/>; false when none does.</summary>
    public bool GetDataById(StoreTables tables, string productId)
    {
        if (IAPCatalogue.Find(tables, productId) is not { } found)
        {
            return false;
        }
        _rows[productId] = found;
        return true;
    }
}
