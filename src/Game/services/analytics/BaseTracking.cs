using Engine.Hosting;
using Engine.Timing;
using Game.App;

namespace Game.Services.Analytics;

/// <summary>
/// The analytics root: it makes the analytics, attribution and social-network trackers, starts their clients and
/// waits for the analytics client's dependency check, keeping events until then. The check's answer is taken on
/// the main thread, in the frame loop. Analytics is off while the test flag is on; nothing from that time is kept.
/// </summary>
public class BaseTracking
{
    private Task<DependencyStatus>? _check;
    private StandInAnalyticsClient? _standIn;
    private TarvoFirebaseTracking? _firebase;
    private TarvoAppsflyerTracking? _appsflyer;
    private TarvoFacebookTracking? _facebook;

    /// <summary>The running game's root; null when no game runs or the host is shutting down.</summary>
    public static BaseTracking? Instance =>
        GameHost.Current is { IsShuttingDown: false } host && host.FindSystem<GameManager>() is { } game ? game.Part<TarvoTracking>() : null;

    /// <summary>The root of <paramref name="game"/>, made on first use.</summary>
    public static BaseTracking Of(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Part<TarvoTracking>();
    }

    public TrackingState State { get; private set; }

    public bool IsReady => State == TrackingState.Ready;

    public bool IsInitialized => State != TrackingState.Created;

    /// <summary>Whether analytics may send: not while the test flag is on (there is no editor in our builds). Asked at every call.</summary>
    public static bool IsValidTracking => !UtilityGame.IS_TEST;

    public TarvoFirebaseTracking? firebase => _firebase;

    public TarvoAppsflyerTracking? appsflyer => _appsflyer;

    public TarvoFacebookTracking? facebook => _facebook;

    /// <summary>The stand-in clients' log; null until <see cref="Init"/>.</summary>
    public AnalyticsLog? Log { get; private set; }

    /// <summary>Settings to use instead of the shipped ones; only before <see cref="Init"/>.</summary>
    public AnalyticsSettings? Settings { get; set; }

    /// <summary>Makes the trackers and asks for the dependency check; once per run.</summary>
    public virtual void Init()
    {
        if (IsInitialized)
        {
            return;
        }
        var host = GameHost.Require();
        var settings = Settings ??= AnalyticsSettings.Load(host.Resources);
        var log = Log = new AnalyticsLog(host.Options.UserDataFolder);
        _standIn = new StandInAnalyticsClient(log, settings.Answer, static () => Time.RealtimePrecise);
        State = TrackingState.Waiting;
        _firebase = new TarvoFirebaseTracking(this, _standIn);
        _appsflyer = new TarvoAppsflyerTracking(new StandInAttributionClient(log, GameManager.Current.Prefs), settings);
        _facebook = new TarvoFacebookTracking(new StandInSocialClient(log));
        host.AddSystem(new Frame(this));
        _check = _standIn.CheckAndFixDependenciesAsync();
        TakeAnswer();
    }

    private void Update()
    {
        _standIn?.Tick();
        TakeAnswer();
        _firebase?.PushDueProperties();
    }

    private void TakeAnswer()
    {
        if (State != TrackingState.Waiting || _check is not { IsCompleted: true } check)
        {
            return;
        }
        var status = check.IsCompletedSuccessfully ? check.GetAwaiter().GetResult() : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            State = TrackingState.Failed;
            _firebase?.DropCache();
            Engine.Diagnostics.Log.Warning("analytics", $"Could not resolve all analytics dependencies: {status}. Analytics stays off for this run.");
            return;
        }
        State = TrackingState.Ready;
        _appsflyer?.ListenerUninstallApp();
        _firebase?.PushEventCachedToServer();
    }

    // The root's hold on the frame loop: the check's answer and due properties in Update, the log's append at the end.
    private sealed class Frame(BaseTracking root) : IFrameSystem
    {
        public void Update() => root.Update();

        public void LateUpdate() => root.Log?.Flush();

        public void Shutdown()
        {
            root.Log?.Flush();
            root.Log?.Dispose();
        }
    }
}
