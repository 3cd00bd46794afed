using Engine.Diagnostics;
using Engine.Serialization;
using Game.Data;
using Game.Services.Store;

namespace Game.Server.Rules;

/// <summary>What the server sells for money: the product ids of the game's own selling tables, read from the built assets.</summary>
public sealed class StoreProducts(IReadOnlySet<string> ids)
{
    public IReadOnlySet<string> Ids { get; } = ids;

    public bool Sells(string productId) => Ids.Contains(productId);

    /// <summary>Reads the selling tables under <paramref name="contentRoot"/>; a table that is missing or does not read sells nothing (warned).</summary>
    public static StoreProducts Load(string contentRoot)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        var tables = StoreTables.Read((folder, name, type) => Read(contentRoot, folder, name, type));
        // The sale events sell the offers of the dynamic data the server serves.
        tables.events = EventStock.Load().Rows;
        return new StoreProducts(IAPCatalogue.Collect(tables).Select(static p => p.Id).ToHashSet(StringComparer.Ordinal));
    }

    private static object? Read(string contentRoot, string folder, string name, Type type)
    {
        var path = Path.Combine(contentRoot, folder + name + ".json");
        try
        {
            if (!File.Exists(path) || DesignJson.InfoOf(type) is not { } info)
            {
                return null;
            }
            if (Json.TryDeserialize(File.ReadAllBytes(path), info, out var asset, out var error))
            {
                return asset;
            }
            Log.Warning("server", $"The selling table '{name}' does not read ({error}): its products are not sold.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("server", $"The selling table '{name}' could not be read ({e.GetType().Name}): its products are not sold.");
        }
        return null;
    }
}
