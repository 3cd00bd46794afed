namespace Game.Services.Store;

/// <summary>One paid purchase as the store delivers it: the product, the store's transaction id and its signed receipt.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);
