namespace Game.Services;

/// <summary>One content pack of the configuration: its name, checks, size and the bundles it needs.</summary>
public sealed class AssetBundleInfo
{
    public string name = "";
    public long crc;
    public string hash = "";
    public ulong size;
    public List<string> dependencies = [];
    public int upVersion;

    public string GetFileName => name;

    /// <summary>Same name, checks, size and upload, and every dependency of this one among the other's.</summary>
    public bool IsEqual(AssetBundleInfo other) =>
        other is not null && name == other.name && crc == other.crc && hash == other.hash && size == other.size
        && upVersion == other.upVersion && dependencies.TrueForAll(other.dependencies.Contains);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Url: {0}, crc: {1}, hash: {2}, dependencies: {3}, size: {4}", name, crc, hash, dependencies.Count, size);
}
