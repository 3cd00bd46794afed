using System.Globalization;
using Engine.Hosting;
using Engine.Storage;

namespace Game.Data;

public sealed partial class LoadResourceController
{
    public const string RemoteConfigsDataKey = "rmcfdk";

    private static readonly Dictionary<ConfigurableResourceType, int> _configurableResources = [];

    static LoadResourceController()
    {
        GameHost.Started += _ => _configurableResources.Clear();
    }

    /// <summary>The game-server client that answers the version fetch; none until it is set up.</summary>
    public static IRemoteVersionSource? RemoteVersionSource { get; set; }

    /// <summary>
    /// Applies the version text kept by the last run, then asks the server for this run's. Assets read
    /// before the answer arrives take the kept versions.
    /// </summary>
    public static void LoadRemoteConfigs()
    {
        LoadRemoteConfigs(Prefs.Store.GetString(RemoteConfigsDataKey, ""));
        RemoteVersionSource?.LoadRemoteConfigs(OnConfigsCallback);
    }

    public static void SetResourceVersion(ConfigurableResourceType type, int version) => _configurableResources[type] = version;

    /// <summary>The version of <paramref name="type"/>; 0 until one is set.</summary>
    public static int GetResourceVersion(ConfigurableResourceType type) => _configurableResources.GetValueOrDefault(type);

    /// <summary>The asset name <paramref name="pattern"/> with {0} replaced by the version of <paramref name="type"/>.</summary>
    public static string VersionedName(string pattern, ConfigurableResourceType type)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        return pattern.Replace("{0}", GetResourceVersion(type).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    internal static void OnConfigsCallback(int errorCode, string? dataResponse)
    {
        // A success without a text says nothing new: the kept versions stay in force.
        if (errorCode != 200 || dataResponse is null)
        {
            return;
        }
        Prefs.Store.SetString(RemoteConfigsDataKey, dataResponse);
        Prefs.Save();
        // The fresh text replaces the kept one whole, so a type it leaves out goes back to version 0.
        _configurableResources.Clear();
        LoadRemoteConfigs(dataResponse);
    }

    /// <summary>Applies "type:version;type:version"; malformed entries are skipped one by one.</summary>
    internal static void LoadRemoteConfigs(string dataResponse)
    {
        foreach (var entry in dataResponse.Split(';'))
        {
            var parts = entry.Split(':');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
            {
                SetResourceVersion((ConfigurableResourceType)type, version);
            }
        }
    }
}
