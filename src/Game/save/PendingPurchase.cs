namespace Game.Save;

/// <summary>
/// A paid purchase on its way to the player: kept in the account from its delivery until the store and the
/// server both know it is granted, so a restart goes on from the step it reached.
/// </summary>
public sealed class PendingPurchase
{
    public const string Delivered = "delivered";
    public const string Granted = "granted";

    public string productId = "";
    public string transactionId = "";
    public string receipt = "";

    /// <summary>The gold lacking that sized a gold offer when it was paid for; 0 for every other product.</summary>
    public int shortCredit;

    /// <summary><see cref="Delivered"/> until the grant is saved, then <see cref="Granted"/> until it is confirmed.</summary>
    public string step = Delivered;
}
