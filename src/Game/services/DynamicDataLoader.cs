using System.Collections;
using Engine.Hosting;
using Engine.Net;
using Engine.Routines;
using Game.App;
using Game.Data;
using Game.Net;
using Game.Stage;

namespace Game.Services;

/// <summary>
/// Downloads the dynamic data at start-up, from the file and the script on the game server in turn, every 10
/// seconds until one body decodes and checks; while none has, the game runs with no limited events.
/// </summary>
public sealed class DynamicDataLoader
{
    public const float RetrySeconds = 10f;
    public const string ErrorPrefix = "load dynamic error: ";

    private DynamicData _dynamicData = new();
    private LimitedEventData? _eventData;
    private RemoteConfigDynamicValue? _remoteConfigValue;
    private DynamicDataSources? _sources;
    private Runner? _runner;

    public static DynamicDataLoader Instance => GameManager.Current.Part<DynamicDataLoader>();

    /// <summary>The last body that decoded and checked; empty until one has.</summary>
    public string serverData { get; private set; } = "";

    /// <summary>Sent to the script as its version query value.</summary>
    public int version { get; set; } = 1;

    /// <summary>Attempts started; its parity picks the source.</summary>
    public int numberLoadDynamicFail { get; private set; }

    /// <summary>The status of the last attempt: 0 before any, 200 on a good body, else <see cref="ErrorCode.Disconnect"/>.</summary>
    public int LastStatus { get; private set; }

    public bool IsReady => serverData.Length > 0;

    /// <summary>The limited-event rows of the downloaded data; nothing until they have arrived.</summary>
    public static LimitedEventData? EventData => Instance.Events;

    /// <summary>Fixed at the first read after a body arrived, so a later download never swaps rows under a screen.</summary>
    public LimitedEventData? Events
    {
        get
        {
            if (_eventData is null && IsReady)
            {
                _eventData = _dynamicData.limitedEventData;
                _eventData?.LogPackFaults();
            }
            return _eventData;
        }
        set => _eventData = value;
    }

    /// <summary>The remote values of the data, fixed at the first read.</summary>
    public RemoteConfigDynamicValue remoteConfigValue => _remoteConfigValue ??= _dynamicData.remoteConfig;

    /// <summary>Where the next attempt goes: the file on even counts, the script (with its query) on odd.</summary>
    public string NextSource
    {
        get
        {
            var sources = Sources;
            if (numberLoadDynamicFail % 2 == 0)
            {
                return sources.fileSource;
            }
            if (!DynamicDataSources.IsWebAddress(sources.scriptSource) && !DynamicDataSources.IsServerRoute(sources.scriptSource))
            {
                return sources.scriptSource;
            }
            var query = string.Create(CultureInfo.InvariantCulture, $"version={version}&is_test={(UtilityGame.IS_TEST ? "True" : "False")}");
            return sources.scriptSource + (sources.scriptSource.Contains('?', StringComparison.Ordinal) ? "&" : "?") + query;
        }
    }

    public DynamicDataSources Sources
    {
        get => _sources ??= DynamicDataSources.Load(GameHost.Require().Resources);
        set => _sources = value;
    }

    /// <summary>Starts one attempt; a failure schedules the next.</summary>
    public void LoadServerData()
    {
        var source = NextSource;
        numberLoadDynamicFail++;
        if (DynamicDataSources.IsServerRoute(source))
        {
            Owner.StartRoutine(FromServer(source));
            return;
        }
        if (DynamicDataSources.IsWebAddress(source))
        {
            Downloads.DownloadFile(Owner, source, OnResponse, OnError, Sources.timeoutSeconds);
            return;
        }
        // A build without a server reads the built file, fresh each time, through the same handler.
        var file = GameHost.Require().Resources.FindFile(source);
        if (file is null)
        {
            OnError("no file at " + source);
            return;
        }
        if (new FileInfo(file).Length > DynamicDataFile.MaxBodyBytes)
        {
            OnError($"the body is over {DynamicDataFile.MaxBodyBytes} bytes");
            return;
        }
        string body;
        try
        {
            body = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            OnError(e.Message);
            return;
        }
        OnBody(body);
    }

    // The game server's address may still be on its way (the in-process server starting): the attempt waits for it.
    private IEnumerator FromServer(string route)
    {
        ServerHost host;
        while (ServerManager.Instance?.Config is not { } config || !config.TryGetHost(ServerService.Pvp, out host))
        {
            yield return null;
        }
        if (host.BaseAddress.Length == 0)
        {
            OnError("no game server to ask");
            yield break;
        }
        Downloads.DownloadFile(Owner, host.BaseAddress + route, OnResponse, OnError, Sources.timeoutSeconds);
    }

    private void OnResponse(WebResponse response)
    {
        if (response.Bytes.Length > DynamicDataFile.MaxBodyBytes)
        {
            OnError($"the body is over {DynamicDataFile.MaxBodyBytes} bytes");
            return;
        }
        OnBody(response.Text);
    }

    private void OnBody(string body)
    {
        DynamicData data;
        try
        {
            data = DynamicDataFile.Read(body);
        }
        catch (InvalidDataException e)
        {
            OnError(e.Message);
            return;
        }
        // Kept only now: a body that fails to decode must not pass for data.
        _dynamicData = data;
        serverData = body;
        LastStatus = 200;
        IAPManager.Instance.RegisterEventProducts();
    }

    private void OnError(string error)
    {
        LastStatus = ErrorCode.Disconnect;
        Log.Warning("net", ErrorPrefix + error);
        Owner.StartRoutine(RetryLater());
    }

    private IEnumerator RetryLater()
    {
        yield return new WaitForSeconds(RetrySeconds);
        LoadServerData();
    }

    // Downloads and the retry wait run on an object of the loader's own, kept across scenes.
    private Runner Owner
    {
        get
        {
            if (EngineObject.IsEmpty(_runner))
            {
                var go = new GameObject("(singleton) DynamicDataLoader");
                ObjectLifetime.DontDestroyOnLoad(go);
                _runner = go.AddComponent<Runner>();
            }
            return _runner!;
        }
    }

    private sealed class Runner : Behaviour;
}
