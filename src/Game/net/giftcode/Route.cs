namespace Game.Net.QeltoGiftCode;

/// <summary>The gift-code service's two routes, joined to its address after a "/".</summary>
public static class Route
{
    public const string CHECK_ROUTE = "giftcode/check";
    public const string CLAIM_ROUTE = "giftcode/claim";
}
