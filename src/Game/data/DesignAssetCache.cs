using Engine.Diagnostics;
using Engine.Resources;
using Engine.Serialization;

namespace Game.Data;

/// <summary>
/// The design data assets (JSON files under content/) read so far, by folder and asset name. Each
/// asset is looked up once in the cache's life: later reads answer the same object, and a missing or
/// unreadable asset answers nothing without a new look-up.
/// </summary>
public sealed class DesignAssetCache
{
    private readonly Dictionary<AssetKey, object?> _assets = new(AssetKey.Comparer);

    /// <summary>The asset at folder + name as a <typeparamref name="T"/>; null when there is none or it is of another type.</summary>
    public T? Load<T>(string folder, string name) where T : class
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(name);
        var key = new AssetKey(folder, name);
        if (!_assets.TryGetValue(key, out var asset))
        {
            asset = Read<T>(folder + name);
            _assets.Add(key, asset);
        }
        return asset as T;
    }

    private static T? Read<T>(string path) where T : class
    {
        var text = Resources.LoadText(path);
        if (text is null)
        {
            return null;
        }
        if (!Json.TryDeserialize<T>(text.Text, out var asset, out var error))
        {
            Log.Error("data", $"Data asset '{path}' is not a {typeof(T).Name}: {error}");
            return null;
        }
        return asset;
    }
}
