using Engine.Serialization;

namespace DataBuild;

/// <summary>The assets a build has made so far, each serialised as the game's loader reads it.</summary>
public sealed class AssetSet
{
    private readonly List<BuiltAsset> _assets = [];

    public IReadOnlyList<BuiltAsset> Assets => _assets;

    /// <summary>Adds the asset at <paramref name="folder"/> (ending in '/') + <paramref name="name"/>.</summary>
    public void Add<T>(string folder, string name, T asset) =>
        _assets.Add(new BuiltAsset(folder + name + ".json", Json.Serialize(asset) + "\n"));
}
