namespace Game.Net;

/// <summary>A product as the store defines it, sent with a purchase report as JSON text.</summary>
public sealed class IAPProductDefinition
{
    /// <summary>The game's product id.</summary>
    public string id = "";

    public string storeSpecificId = "";

    /// <summary>"Consumable", "NonConsumable" or "Subscription", as the store names the kind.</summary>
    public string type = "";

    public bool enabled;
}
