using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>One store product, authored as an asset.</summary>
public sealed class IAPProduct
{
    public string productId = "";
    public ProductType type;
    public string androidId = "";
    public string iosId = "";
    public float dolaPrice;

    /// <summary>The store's localised price text, once the store has told it.</summary>
    [JsonIgnore]
    public string LocalPrices { get; set; } = "";

    [JsonIgnore]
    public Action<bool>? onBuyComplete;

    [JsonIgnore]
    public string StoreId => StoreIds.Pick(androidId, iosId);

    public void BuyComplete(bool success) => onBuyComplete?.Invoke(success);

    /// <summary>The purchase kinds of the store.</summary>
    public enum ProductType
    {
        Consumable = 0,
        NonConsumable = 1,
        Subscription = 2,
    }
}
