namespace Game.Net;

/// <summary>The server's word on a purchase report: whether the client grants it now, or it is granted and done.</summary>
public sealed class PurchaseVerdict
{
    /// <summary>Not confirmed yet: the client grants it (again, if it never saved the grant), then confirms.</summary>
    public const string Grant = "grant";

    /// <summary>The confirmation was taken: the purchase is done.</summary>
    public const string Confirmed = "confirmed";

    /// <summary>Confirmed before: nothing is granted again.</summary>
    public const string AlreadyGranted = "already granted";

    public int er;
    public string verdict = "";
}
