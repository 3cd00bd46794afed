/*
 * Adapts one typed row table to the untyped IAPKind members through delegates that pick the rows,
 * ids, price and grant. Registered and Find run the rows delegate afresh on each use and take a
 * null table as empty. The members that cast their argument throw InvalidCastException for a row
 * of another type, which Holds can test beforehand.
 */
using Game.Economy;

namespace Game.Services.Store;

/// <summary>A product kind whose rows are <typeparamref name="TRow"/>.</summary>
public sealed class IAPKindOf<TRow>(
    string slot,
    int registerStep,
    int lookUpStep,
    Func<StoreTables, IEnumerable<TRow>?> rows,
    Func<TRow, string> id,
    Func<TRow, float> dollars,
    Func<TRow, StoreTables, WalletResult> grant,
    Func<TRow, string>? secondId = null) : IAPKind(slot, registerStep, lookUpStep)
    where TRow : class
{
    /// <summary>A row's own name (a hero's, a pet's, a pack's contents); blank gives the kind's name.</summary>
    public Func<TRow, string>? RowTitle { get; init; }

    public override IEnumerable<(string Id, float Dollars, object Row)> Registered(StoreTables tables)
    {
        foreach (var row in rows(tables) ?? [])
        {
            if (id(row) is { Length: > 0 } first)
            {
                yield return (first, dollars(row), row);
            }
            // Both ids carry the same price and row: a hero with keyIap and keyIapSalePrice set
            // yields two entries at dola.
            if (secondId?.Invoke(row) is { Length: > 0 } second)
            {
                yield return (second, dollars(row), row);
            }
        }
    }

    public override string Title(object row) =>
        RowTitle?.Invoke((TRow)row) is { } own && !string.IsNullOrWhiteSpace(own) ? own.Trim() : Localize.GetLocalizedString(TitleKey);

    public override object? Find(StoreTables tables, string productId)
    {
        foreach (var row in rows(tables) ?? [])
        {
            // Row order decides when an id repeats, so the sale kinds put the running pack's rows
            // first.
            if (id(row) == productId)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>
    /// Kinds can share a row type: a ShopItemValue fits ShopSoul, ShopSkip and ShopStamina alike.
    /// </summary>
    public override bool Holds(object row) => row is TRow;

    public override string IdOf(object row) => id((TRow)row);

    public override IEnumerable<string> IdsOf(object row)
    {
        var typed = (TRow)row;
        if (secondId?.Invoke(typed) is { Length: > 0 } second)
        {
            return [id(typed), second];
        }
        return [id(typed)];
    }

    public override float Dollars(object row) => dollars((TRow)row);

    public override WalletResult Grant(object row, StoreTables tables) => grant((TRow)row, tables);
}
