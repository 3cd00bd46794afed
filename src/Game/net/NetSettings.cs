using Game.Data;

namespace Game.Net;

/// <summary>
/// The game server's addresses and secrets as the build ships them (content/Settings/Server.json). A service's
/// live address falls back to <see cref="serverAddress"/>, and that to the in-process server; a test address is
/// used only in a test build that asked for the test server. Secrets are masked in the log as they load.
/// </summary>
public sealed class NetSettings
{
    public const string Path = "Settings/Server";

    /// <summary>The one game server of this build; empty: the in-process server.</summary>
    public string serverAddress = "";

    /// <summary>The shared service password ("pa", "pwd").</summary>
    public string password = "";

    /// <summary>The signed header's cipher password, 16 bytes in UTF-8; empty: one made for this device.</summary>
    public string passwordCrypt = "";

    public string pvpHost = "";
    public string pvpTestHost = "";
    public string backupHost = "";
    public string backupTestHost = "";
    public string rankingHost = "";
    public string rankingTestHost = "";
    public string logHost = "";
    public string logTestHost = "";
    public string regionHost = "";
    public string giftCodeHost = "";

    /// <summary>The gift-code client's version, game id and shared secret.</summary>
    public QeltoGiftCode.GiftCodeSettings giftCode = new();

    /// <summary>Two public web pages whose Date header sets the clock when the game server gives no time; empty: none.</summary>
    public string clockPage = "";
    public string clockPageBackup = "";

    /// <summary>The settings shipped in content; empty ones (logged) when the file is missing or unreadable.</summary>
    public static NetSettings Load(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var text = registry.Load<TextAsset>(Path);
        if (text is null)
        {
            Log.Error("settings", $"The server settings '{Path}' are missing.");
            return new NetSettings();
        }
        if (!DesignJson.TryRead<NetSettings>(text.Utf8, out var settings, out var error))
        {
            Log.Error("settings", $"The server settings '{Path}' are unreadable: {error}");
            return new NetSettings();
        }
        Log.AddSecret(settings.password);
        Log.AddSecret(settings.passwordCrypt);
        Log.AddSecret(settings.giftCode.secretKey);
        return settings;
    }

    /// <summary>Whether <paramref name="address"/> may carry the player's token: https, or plain http to this machine.</summary>
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Query.Length == 0
        && uri.Fragment.Length == 0
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
