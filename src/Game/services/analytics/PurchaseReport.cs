namespace Game.Services.Analytics;

/// <summary>A completed purchase, told to attribution (with its revenue) and to the social-network tracker.</summary>
public static class PurchaseReport
{
    public static void Completed(string transactionId, string productId, decimal localPrice, string currency)
    {
        if (BaseTracking.Instance is not { } tracking)
        {
            return;
        }
        tracking.appsflyer?.Purchase(transactionId, productId, localPrice, currency);
        tracking.facebook?.LogPurchase((float)localPrice, currency, productId);
    }
}
