using System.Diagnostics.CodeAnalysis;
using Game.App;

namespace Game.Services;

/// <summary>The store until a real one is wired in: it is ready as soon as it starts and sells nothing.</summary>
public sealed class IAPManager
{
    public static IAPManager Instance => GameManager.Current.Part<IAPManager>();

    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    /// <summary>
    /// The store's price of a product in the player's currency; 0 while the store knows none. A purchase
    /// then counts its dollar price, the unit the spend thresholds fall back to.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "reached through the store's one instance, as a real store's prices will be")]
    public decimal GetPriceById(string id) => 0m;

    /// <summary>The store's price text of a product; empty while the store knows none.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "reached through the store's one instance, as a real store's prices will be")]
    public string GetPriceStringById(string id) => "";
}
