namespace Game.Services.Store;

/// <summary>
/// The platform's purchase store as the game uses it. Answers reach the listener on the main thread, always in a
/// later step than the call that asked.
/// </summary>
public interface IStoreClient
{
    /// <summary>Registers the products and starts the store; the listener hears <see cref="IStoreListener.OnInitialized"/> or the failure.</summary>
    void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener);

    /// <summary>The products the store knows, in its order; empty until it is ready.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string productId);

    /// <summary>Opens the store's purchase dialog; the answer is a delivery or a failure.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that a delivered purchase is granted: it leaves the store's ledger.</summary>
    void ConfirmPendingPurchase(string transactionId);

    /// <summary>Registers more products once ready; one of the two answers comes.</summary>
    void FetchAdditionalProducts(IReadOnlyList<StoreProductDefinition> products, Action done, Action<string> failed);
}
