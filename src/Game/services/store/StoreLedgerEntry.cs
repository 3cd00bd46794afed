namespace Game.Services.Store;

/// <summary>One purchase in the stand-in store's ledger.</summary>
public sealed class StoreLedgerEntry
{
    /// <summary>Paid: delivered to the game until it confirms.</summary>
    public const string Delivered = "delivered";

    /// <summary>The payment has not gone through yet: delivered once it does, or at the next start.</summary>
    public const string Pending = "pending";

    public string productId = "";
    public string transactionId = "";
    public string receipt = "";
    public string state = Delivered;
}
