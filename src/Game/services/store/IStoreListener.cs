namespace Game.Services.Store;

/// <summary>The store's four answers, in the order a store may give them.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    /// <summary>
    /// A paid purchase. <see cref="PurchaseProcessingResult.Pending"/> keeps it in the store's ledger, delivered again
    /// at the next start, until it is confirmed.
    /// </summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreClient controller);
}
