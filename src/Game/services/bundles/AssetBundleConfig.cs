/*
 * Searches one list of packs, by name or by IsEqual.
 */
namespace Game.Services;

/// <summary>The content packs of one upload.</summary>
public sealed class AssetBundleConfig
{
    public List<AssetBundleInfo> bundles = [];

    public AssetBundleInfo? GetInfo(string name) => bundles.Find(b => b.name == name);

    /// <summary>
    /// An info with extra dependencies still matches.
    /// </summary>
    public bool IsContain(AssetBundleInfo info) => bundles.Exists(b => b.IsEqual(info));
}
