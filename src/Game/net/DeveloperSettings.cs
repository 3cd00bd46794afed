using Game.Data;

namespace Game.Net;

/// <summary>
/// What the developer tools of a test build present to the game server (content/Settings/Developer.json). The
/// operator credential lets them act for another player; empty, they act for no one but the player. Masked in the log.
/// </summary>
public sealed class DeveloperSettings
{
    public const string Path = "Settings/Developer";

    /// <summary>The request header the server reads the operator credential from.</summary>
    public const string OperatorCredentialHeader = "Operator-Credential";

    public string operatorCredential = "";

    /// <summary>The shipped settings; empty ones when the file is missing or unreadable (logged as a warning: a test tool's setting).</summary>
    public static DeveloperSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Load<TextAsset>(Path) is not { } text || !DesignJson.TryRead<DeveloperSettings>(text.Utf8, out var settings, out _))
        {
            Log.Warning("settings", $"The developer settings '{Path}' are missing or unreadable: the test tools act for the player only.");
            return new DeveloperSettings();
        }
        Log.AddSecret(settings.operatorCredential);
        return settings;
    }
}
