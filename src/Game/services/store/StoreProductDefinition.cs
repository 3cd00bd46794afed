namespace Game.Services.Store;

/// <summary>A product as the game registers it: its id (the same in every store), its kind and its configured dollar price.</summary>
public sealed record StoreProductDefinition(string Id, string Kind, float DollarPrice)
{
    public const string Consumable = "Consumable";

    /// <summary>Names the product in the player's language each time it is asked, so a language chosen later still names it.</summary>
    public Func<string>? Name { get; init; }

    /// <summary>The product's name as the store's catalogue shows it now; empty when the game gave none.</summary>
    public string Title => Name?.Invoke() ?? "";
}
