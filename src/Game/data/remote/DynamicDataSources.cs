namespace Game.Data;

/// <summary>
/// Where the dynamic data comes from: the stored file, and the script answering by version. Each is a route on
/// the game server ("/dynamic_data/..."), an http(s) address, or a path under content read in its place.
/// </summary>
public sealed class DynamicDataSources
{
    public const string Path = "Settings/DynamicData";

    /// <summary>The content path of the file the data build writes.</summary>
    public const string BuiltFile = "Configuration/DynamicData/dynamic_data_qk";

    public string fileSource = BuiltFile;
    public string scriptSource = BuiltFile;

    /// <summary>Seconds a download may take.</summary>
    public float timeoutSeconds = 10f;

    /// <summary>The settings in content; the built file for both when they are missing or unreadable (logged).</summary>
    public static DynamicDataSources Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(Path) is not { } text)
        {
            Log.Warning("settings", $"The dynamic data sources '{Path}' are missing; the built file is read.");
            return new DynamicDataSources();
        }
        if (!DesignJson.TryRead<DynamicDataSources>(text.Utf8, out var sources, out var error) || sources is null)
        {
            Log.Error("settings", $"The dynamic data sources '{Path}' are unreadable: {error}");
            return new DynamicDataSources();
        }
        return sources;
    }

    /// <summary>A path on the game server's own address, such as "/dynamic_data/script".</summary>
    public static bool IsServerRoute(string source) => source.StartsWith('/');

    public static bool IsWebAddress(string source) =>
        source.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || source.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}
