namespace Game.Net;

/// <summary>A product as the store shows it, sent with a purchase report as JSON text.</summary>
public sealed class IAPProductMetadata
{
    public string localizedPriceString = "";
    public string localizedTitle = "";
    public string localizedDescription = "";

    /// <summary>The ISO 4217 code of the price's currency.</summary>
    public string isoCurrencyCode = "";

    public decimal localizedPrice;
}
