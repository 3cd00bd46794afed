using Engine.Hosting;

namespace Game.Data;

/// <summary>
/// The remote resource versions of this run, kept by the host so that each run starts without any.
/// A type without a version reads 0.
/// </summary>
public sealed class ResourceVersions : IFrameSystem
{
    private readonly Dictionary<LoadResourceController.ConfigurableResourceType, int> _versions = [];

    /// <summary>The game-server client that answers the version fetch; none until it is set up.</summary>
    public IRemoteVersionSource? Source { get; set; }

    public static ResourceVersions Current => GameHost.Require().GetSystem<ResourceVersions>();

    public void Set(LoadResourceController.ConfigurableResourceType type, int version) => _versions[type] = version;

    public int Get(LoadResourceController.ConfigurableResourceType type) => _versions.GetValueOrDefault(type);

    /// <summary>Forgets every version, as a fresh version text that leaves a type out means version 0.</summary>
    public void Clear() => _versions.Clear();

    /// <summary>Applies "type:version;type:version" in text order; malformed entries are skipped one by one.</summary>
    public void Apply(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var entry in text.Split(';'))
        {
            var parts = entry.Split(':');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
            {
                Set((LoadResourceController.ConfigurableResourceType)type, version);
            }
        }
    }
}
