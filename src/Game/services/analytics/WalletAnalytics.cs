using Game.Economy;

namespace Game.Services.Analytics;

/// <summary>
/// The wallet's ear in analytics: every grant as "earn_resource" (a purchase's as "buy_resource"), merged by kind and
/// id, and every spend as "spend_resource", each with its source tag. Nothing is built while analytics is off.
/// </summary>
public sealed class WalletAnalytics : IWalletObserver
{
    public static readonly WalletAnalytics Instance = new();

    private WalletAnalytics()
    {
    }

    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
        if (BaseTracking.Instance?.firebase is not { } tracker)
        {
            return;
        }
        if (isBuy)
        {
            tracker.BuyItems(items, source, sourceId);
        }
        else
        {
            tracker.EarnItems(items, source, sourceId);
        }
    }

    public void OnSpent(Item item, string source, string sourceId) => BaseTracking.Instance?.firebase?.SpendItem(item, source, sourceId);
}
