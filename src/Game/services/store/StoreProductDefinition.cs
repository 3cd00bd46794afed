namespace Game.Services.Store;

/// <summary>A product as the game registers it: its id (the same in every store), its kind and its configured dollar price.</summary>
public sealed record StoreProductDefinition(string Id, string Kind, float DollarPrice)
{
    public const string Consumable = "Consumable";

    /// <summary>The product's name as the store's catalogue shows it; empty when the game gave none.</summary>
    public string Title { get; init; } = "";
}
