using System.Collections.Concurrent;
using Engine.Hosting;
using Game.App;

namespace Game.Net;

/// <summary>
/// Reports the game's exceptions and its store purchases to the log service, a part of the client object. Every
/// logged exception, of any thread, is brought to the main thread and passes the gate there: at most one report
/// every 3 seconds (the first 3 seconds after set-up none) unless forced, and a text among the last three
/// reports is not sent again. Reports are fire-and-forget; a lost one is lost.
/// </summary>
public sealed class ServerModuleLog : Behaviour
{
    public const float SpacingSeconds = 3f;
    public const string ReportContentType = "text/plain";

    /// <summary>The purchase report's header that marks a confirmation: "1", else "0".</summary>
    public const string ConfirmedHeader = "confirmed";

    private const string Channel = "net";

    // The gate lets at most one exception through a frame; a burst beyond a few is dropped before it costs memory.
    private const int MaxPending = 16;

    private readonly ConcurrentQueue<(string Condition, string StackTrace)> _pending = new();
    private Action<LogEntry>? _hook;

    public ConfigServer? configSercurity { get; private set; }

    /// <summary>Real seconds since start-up when the last exception report went out, or the set-up was made.</summary>
    public float timeLastLog { get; private set; }

    /// <summary>The texts of the last three exception reports, newest first.</summary>
    public string error1 { get; private set; } = "";

    public string error2 { get; private set; } = "";

    public string error3 { get; private set; } = "";

    /// <summary>0 on Android, 1 anywhere else, as the log service tells platforms apart.</summary>
    public static int AuthProvider => OperatingSystem.IsAndroid() ? 0 : 1;

    /// <summary>Hears every message of the log from now on; the first report may go out 3 seconds from now.</summary>
    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
        if (_hook is null)
        {
            _hook = OnLogWritten;
            Log.Written += _hook;
        }
        timeLastLog = Now;
    }

    /// <summary>The log's hook: a message of the game's log, gated, not forced.</summary>
    public void OnLogExeption(string condition, string stackTrace, LogType type) => OnLogExeption(condition, stackTrace, type, false);

    /// <summary>
    /// Reports an exception unless the gate holds it back: only the Exception kind passes, and only when forced, or
    /// when more than 3 seconds passed since the last report and the text is not one of the last three.
    /// </summary>
    public void OnLogExeption(string condition, string stackTrace, LogType type, bool isValidForce)
    {
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentNullException.ThrowIfNull(stackTrace);
        if (type != LogType.Exception)
        {
            return;
        }
        var report = string.Format(CultureInfo.InvariantCulture, "{0} \n {1}", condition, stackTrace);
        if (!isValidForce && (Now - timeLastLog <= SpacingSeconds || isOldError(report)))
        {
            return;
        }
        LogError(report, AuthProvider, SocialIdOrEmpty(), LogType.Exception);
    }

    /// <summary>Whether <paramref name="error"/> is the text of one of the last three reports.</summary>
    public bool isOldError(string error) => error == error1 || error == error2 || error == error3;

    /// <summary>Sends one exception report now, past the gate; it needs no token.</summary>
    public void LogError(string raw, int auth_provider, string auth_token, LogType type)
    {
        ArgumentNullException.ThrowIfNull(raw);
        ArgumentNullException.ThrowIfNull(auth_token);
        error3 = error2;
        error2 = error1;
        error1 = raw;
        timeLastLog = Now;
        var request = ServerRequest.PostText(ServerService.Log, Config.RouterLogException, raw, ReportContentType).WithoutToken();
        Post(request, "exception",
            ("game_version", UtilityGame.GetVersion()),
            ("device_model", DeviceModel.Text),
            ("type", type.ToString()),
            ("auth_provider", auth_provider.ToString(CultureInfo.InvariantCulture)),
            ("auth_token", auth_token));
    }

    /// <summary>
    /// Sends one purchase report: the receipt as the body, the rest as headers. It goes with the player's token like
    /// every write, so without a signed-in player it is not sent; the receipt is never written to the log.
    /// </summary>
    public void LogIAP(int auth_provider, string auth_token, string transaction_id, string receipt, string product_metadata, string product_definition)
    {
        ArgumentNullException.ThrowIfNull(auth_token);
        ArgumentNullException.ThrowIfNull(transaction_id);
        ArgumentNullException.ThrowIfNull(receipt);
        ArgumentNullException.ThrowIfNull(product_metadata);
        ArgumentNullException.ThrowIfNull(product_definition);
        CheckIAP(auth_provider, auth_token, transaction_id, receipt, product_metadata, product_definition, false, static _ => { });
    }

    /// <summary>
    /// Sends one purchase report and hands the server's verdict to <paramref name="done"/> (once, on the main thread;
    /// a null record when no verdict came). <paramref name="confirmed"/> marks the report that confirms a grant.
    /// </summary>
    public void CheckIAP(int auth_provider, string auth_token, string transaction_id, string receipt, string product_metadata, string product_definition,
        bool confirmed, Action<ServerReply<PurchaseVerdict>> done)
    {
        ArgumentNullException.ThrowIfNull(auth_token);
        ArgumentNullException.ThrowIfNull(transaction_id);
        ArgumentNullException.ThrowIfNull(receipt);
        ArgumentNullException.ThrowIfNull(product_metadata);
        ArgumentNullException.ThrowIfNull(product_definition);
        ArgumentNullException.ThrowIfNull(done);
        var request = ServerRequest.PostText(ServerService.Log, Config.RouterLogIAP, receipt, ReportContentType);
        if (!WithHeaders(request, "purchase",
            ("transaction_id", transaction_id),
            ("product_metadata", product_metadata),
            ("product_definition", product_definition),
            ("game_version", UtilityGame.GetVersion()),
            ("device_model", DeviceModel.Text),
            ("auth_token", auth_token),
            ("auth_provider", auth_provider.ToString(CultureInfo.InvariantCulture)),
            (ConfirmedHeader, confirmed ? "1" : "0")))
        {
            return;
        }
        if (GetComponent<ServerManager>() is { } client)
        {
            client.Send(request, NetJsonContext.Default.PurchaseVerdict, done);
        }
    }

    protected override void Update()
    {
        while (_pending.TryDequeue(out var logged))
        {
            OnLogExeption(logged.Condition, logged.StackTrace, LogType.Exception);
        }
    }

    protected override void OnDestroy()
    {
        if (_hook is not null)
        {
            Log.Written -= _hook;
            _hook = null;
        }
    }

    // Any thread: an exception waits for the main thread, where the gate and every request belong.
    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Condition is { } condition && entry.StackTrace is { } stackTrace && _pending.Count < MaxPending)
        {
            _pending.Enqueue((condition, stackTrace));
        }
    }

    private void Post(ServerRequest request, string what, params (string Name, string Value)[] headers)
    {
        if (GetComponent<ServerManager>() is { } client && WithHeaders(request, what, headers))
        {
            client.SendText(request, static _ => { });
        }
    }

    private static bool WithHeaders(ServerRequest request, string what, params (string Name, string Value)[] headers)
    {
        foreach (var (name, value) in headers)
        {
            // A header that cannot travel ends this report only; the warning names the header, never its value.
            if (value.AsSpan().IndexOfAny('\r', '\n') >= 0)
            {
                Log.Warning(Channel, $"The {what} report was not sent: its header {name} holds a line break.");
                return false;
            }
            request.WithHeader(name, value);
        }
        return true;
    }

    private static string SocialIdOrEmpty() => GameManager.Current.dataPlayerCreated?.GetSocialId(false) ?? "";

    private static float Now => (float)(GameHost.Current?.Time.Realtime ?? 0d);
}
