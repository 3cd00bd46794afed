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
    public override IEnumerable<(string Id, float Dollars)> Registered(StoreTables tables)
    {
        foreach (var row in rows(tables) ?? [])
        {
            if (id(row) is { Length: > 0 } first)
            {
                yield return (first, dollars(row));
            }
            if (secondId?.Invoke(row) is { Length: > 0 } second)
            {
                yield return (second, dollars(row));
            }
        }
    }

    public override object? Find(StoreTables tables, string productId)
    {
        foreach (var row in rows(tables) ?? [])
        {
            if (id(row) == productId)
            {
                return row;
            }
        }
        return null;
    }

    public override bool Holds(object row) => row is TRow;

    public override string IdOf(object row) => id((TRow)row);

    public override float Dollars(object row) => dollars((TRow)row);

    public override WalletResult Grant(object row, StoreTables tables) => grant((TRow)row, tables);
}
