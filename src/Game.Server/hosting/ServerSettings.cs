using System.Text.Json;
using Engine.Diagnostics;

namespace Game.Server.Hosting;

/// <summary>
/// What an operator sets for the server (content/Settings/GameServer.json): the arena's epoch, the versions it
/// announces, the country it answers, the body caps, the gift-code service's values, the operator credential, the proxies it trusts and the PostgreSQL store. The
/// secrets are masked in the log as they load.
/// </summary>
public sealed class ServerSettings
{
    public const string RelativePath = "content/Settings/GameServer.json";

    /// <summary>When the first 7-day arena season began, "yyyyMMddHHmmss" at UTC.</summary>
    public string arenaEpoch = "20240101000000";
    public ServerVersions versions = new();
    public string country = "US";
    public ServerCaps caps = new();
    public ServerLimits limits = new();
    public GiftSettings gift = new();

    /// <summary>Gates the operator's routes; empty: there is no operator, and those routes refuse everyone.</summary>
    public string operatorCredential = "";

    /// <summary>
    /// The proxies (addresses, or networks such as "10.0.0.0/8") whose X-Forwarded-For names the caller; empty: none,
    /// and every caller is the connection's address.
    /// </summary>
    public List<string> knownProxies = [];

    public LadderSettings ladder = new();

    /// <summary>A PostgreSQL connection string; empty: the server keeps its data in SQLite.</summary>
    public string postgres = "";

    /// <summary>The most connections one server process holds to PostgreSQL (its pool), in place of the connection string's.</summary>
    public int postgresConnections = Storage.Database.DefaultConnections;

    /// <summary>
    /// How long one PostgreSQL write may keep running again after colliding with others (its wait for a connection
    /// included) before it is answered 503 with Retry-After.
    /// </summary>
    public int writeDeadlineSeconds = (int)Storage.WriteQueue.DefaultDeadline.TotalSeconds;

    public DuelSettings duel = new();

    /// <summary>
    /// The purchase store's public key (base64 of its SubjectPublicKeyInfo) that signs receipts; empty: no receipt is
    /// taken. The game's own server takes the stand-in store's key from the user-data folder when this is empty.
    /// </summary>
    public string storePublicKey = "";

    /// <summary>
    /// Hours the server's clock runs ahead of the real one (negative: behind); 0 on a real server. A tester moves it
    /// to reach an event's next period, with its new pack and reset, or its end.
    /// </summary>
    public int eventClockShiftHours;

    /// <summary>The settings shipped beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, RelativePath);

    /// <summary>Reads the settings; a missing or unreadable file is an operator's error and stops the start.</summary>
    public static ServerSettings Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        ServerSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(File.ReadAllBytes(path), ServerJsonContext.Default.ServerSettings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidOperationException($"The server settings '{path}' could not be read: {e.Message}", e);
        }
        if (settings is null)
        {
            throw new InvalidOperationException($"The server settings '{path}' are empty.");
        }
        settings.MaskSecrets();
        return settings;
    }

    public void MaskSecrets()
    {
        Log.AddSecret(operatorCredential);
        Log.AddSecret(postgres);
        Log.AddSecret(gift.secretKey);
    }
}
