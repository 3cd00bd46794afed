namespace Game.Services.Store;

/// <summary>The stand-in store's ledger as written: the purchases paid or being paid and not yet confirmed.</summary>
public sealed class StoreLedgerFile
{
    public List<StoreLedgerEntry> entries = [];
}
