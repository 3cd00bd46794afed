namespace Game.Services.Store;

/// <summary>A product as the store shows it: its price text and decimal price in the store's currency.</summary>
public sealed record StoreProduct(
    StoreProductDefinition Definition,
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedTitle,
    string LocalizedDescription,
    bool AvailableToPurchase)
{
    public string Id => Definition.Id;
}
