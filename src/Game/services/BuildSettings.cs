using Game.Data;

namespace Game.Services;

/// <summary>
/// Values a build is configured with rather than compiled with: the title screen's hidden trace code and the
/// bundle address (the game server's addresses and secrets are in <see cref="Net.NetSettings"/>). The trace
/// code is masked in the log as it loads.
/// </summary>
public sealed class BuildSettings
{
    public const string Path = "Settings/Build";

    public string traceCode = "";
    public string bundleAddress = "";

    /// <summary>A test build: developer tools, the clock shift and the PvP test server may be used.</summary>
    public bool isTest;

    /// <summary>The settings shipped in content; empty ones (logged) when the file is missing or unreadable.</summary>
    public static BuildSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var text = registry.Load<TextAsset>(Path);
        if (text is null)
        {
            Log.Error("settings", $"The build settings '{Path}' are missing.");
            return new BuildSettings();
        }
        if (!DesignJson.TryRead<BuildSettings>(text.Utf8, out var settings, out var error) || settings is null)
        {
            Log.Error("settings", $"The build settings '{Path}' are unreadable: {error}");
            return new BuildSettings();
        }
        Mask(settings.traceCode);
        return settings;
    }

    /// <summary>The test flag alone, read before anything else starts; missing or unreadable settings make no test build.</summary>
    public static bool IsTestBuild(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.Load<TextAsset>(Path) is { } text
            && DesignJson.TryRead<BuildSettings>(text.Utf8, out var settings, out _)
            && settings is { isTest: true };
    }

    private static void Mask(string secret)
    {
        if (secret.Length > 0)
        {
            Log.AddSecret(secret);
        }
    }
}
