using Engine.Reactive;
using Game.App;
using Game.Net;
using Game.Save;
using Game.Services;

namespace Game.Economy.Days;

/// <summary>
/// The day roll-over at midnight UTC on the server clock, with its daily resets; the day's seen flags; the
/// event-period resets once the schedule arrives; the event feeds of spending; the golden-week window. Made with
/// the game manager and kept as long as it lives.
/// </summary>
public sealed class ManagerFeatureMain : IDisposable
{
    public const string KeySaveDataDaily = "DATA_DAILY";

    private readonly GameManager _game;
    private readonly IPreferenceStore _prefs;
    private readonly DailyResets _daily;
    private IDisposable? _newDayCheck;

    internal ManagerFeatureMain(GameManager game, IPreferenceStore prefs, Action<int, DataPlayer> saveSlot)
    {
        _game = game;
        _prefs = prefs;
        _daily = new DailyResets(this, game, prefs, saveSlot);
        Seams = new DayRolloverSeams(game);
    }

    /// <summary>The day's seen flags of the main-menu badges.</summary>
    public DataDailyLocal dataDaiLyResetOnDay { get; private set; } = new();

    public DayRolloverSeams Seams { get; }

    /// <summary>Raised after the day's resets ran, so open screens show what the new day offers.</summary>
    public event Action? NewDayStarted;

    /// <summary>Whether a midnight check is armed.</summary>
    public bool IsCheckPending => _newDayCheck is not null;

    /// <summary>
    /// The manager wakes with the game: the day's flags are read at once (whichever menu runs the first check)
    /// and the listeners go on the clock shift and on every scene's bus.
    /// </summary>
    internal void Wake()
    {
        LoadDataLocalAccount();
        SceneLoader.SceneLoaded += OnSceneLoaded;
        _game.Lifecycle.DayRollOver += OnClockShift;
    }

    /// <summary>
    /// Reads the day's flags. Nothing stored gives a fresh record, which needs no writing (an absent text reads
    /// the same, and a first run writes nothing); a text that does not read is replaced by a fresh one.
    /// </summary>
    public void LoadDataLocalAccount()
    {
        var text = _prefs.GetString(KeySaveDataDaily, "");
        dataDaiLyResetOnDay = new DataDailyLocal();
        if (text.Length == 0)
        {
            return;
        }
        if (RecordJson.TryDeserialize<DataDailyLocal>(text, out var stored, out var error))
        {
            dataDaiLyResetOnDay = stored;
            return;
        }
        Log.Warning("day", $"The day's flags did not read ({error}); they start afresh.");
        SaveDataLocalAccount();
    }

    public void SaveDataLocalAccount() => _prefs.SetString(KeySaveDataDaily, RecordJson.Serialize(dataDaiLyResetOnDay));

    /// <summary>Sets one of the day's seen flags and keeps it; false, with nothing written, when it was set already today.</summary>
    public bool MarkSeen(Func<DataDailyLocal, bool> seen, Action<DataDailyLocal> mark)
    {
        ArgumentNullException.ThrowIfNull(seen);
        ArgumentNullException.ThrowIfNull(mark);
        if (seen(dataDaiLyResetOnDay))
        {
            return false;
        }
        mark(dataDaiLyResetOnDay);
        SaveDataLocalAccount();
        return true;
    }

    /// <summary>
    /// Rolls the day over once when the server clock has passed the midnight after the stored day, however many
    /// days went by, and arms one timer to the next midnight. Callers run it once the server time is known.
    /// </summary>
    public void CheckNewDay()
    {
        var profile = _game.dataPlayerCreated;
        if (profile is null)
        {
            return;
        }
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var anchor = profile.lastTimeLogin;
        if (anchor is null || anchor.Year == 9999)
        {
            // Kept at once: a player who only ever plays a day at a time would otherwise never see a new day.
            anchor = new TimeInGame(now);
            profile.lastTimeLogin = anchor;
            _game.SaveDataPlayerCreated();
            CountLogin();
        }
        var span = anchor.DateTime.Date.AddDays(1) - now;
        var turned = span < TimeSpan.Zero;
        if (turned)
        {
            ServerClockWriter.CarryForward();
            NewDay();
            profile.lastTimeLogin = new TimeInGame(now);
            span = now.Date.AddDays(1) - now;
            _game.SaveDataPlayerCreated();
            CountLogin();
        }
        _newDayCheck?.Dispose();
        _newDayCheck = FrameStreams.Timer((float)span.TotalSeconds, realtime: true).Subscribe(_ => CheckNewDay());
        if (turned)
        {
            NewDayStarted?.Invoke();
        }
    }

    // The day of the first login and each new day count once towards the log-in missions.
    private void CountLogin() => Quests.QuestProgress.For(_game).AddvalueToMissionEvent(Quests.EventMissionType.Login, 0, 1);

    /// <summary>The daily resets, in their order; only <see cref="CheckNewDay"/> runs them.</summary>
    private void NewDay() => _daily.Run(_game.dataPlayerCreated!, _game.dataAccount ?? new DataAccount());

    /// <summary>Asks for the event schedule, with the period checks as its reply, once the dynamic data is in.</summary>
    public void GetEventTime()
    {
        if (_game.Part<DynamicDataLoader>().IsReady)
        {
            Seams.GetCurrentEvent?.Invoke(CheckLimitedEvent);
        }
    }

    /// <summary>The schedule's reply: on 200 the period checks and the online clock's event checks; else nothing.</summary>
    public void CheckLimitedEvent(int code, List<EventData>? events)
    {
        if (code != ServerModuleEvent.Success)
        {
            return;
        }
        CheckNewEventData();
        Seams.CheckTimeOnlineEvents?.Invoke();
    }

    /// <summary>The period check of every kind the schedule runs, its pack playable or not, in order, then a save.</summary>
    public void CheckNewEventData()
    {
        var account = _game.dataAccount;
        if (account is null)
        {
            return;
        }
        var module = _game.LimitedEvents;
        var check = new PeriodCheck(_game, _prefs, Seams, account, module, DynamicDataLoader.EventData);
        foreach (var period in EventPeriods.All)
        {
            if (module.IsScheduled(period.Kind))
            {
                period.Check(check);
            }
        }
        _game.SaveDataToLocal();
    }

    /// <summary>One running kind's period check, as the schedule's checks run it.</summary>
    public void CheckNewEventData(Game.Data.LimitedEventType kind)
    {
        var module = _game.LimitedEvents;
        if (_game.dataAccount is not { } account || !module.IsScheduled(kind))
        {
            return;
        }
        var check = new PeriodCheck(_game, _prefs, Seams, account, module, DynamicDataLoader.EventData);
        foreach (var period in EventPeriods.All)
        {
            if (period.Kind == kind)
            {
                period.Check(check);
            }
        }
    }

    /// <summary>Opens a week of golden week from now when no window is open, taking the last week's coins away.</summary>
    public void CheckResetEventGoldenWeek()
    {
        if (_game.dataAccount is not { } account)
        {
            return;
        }
        var record = account.dataEventGoldenWeek;
        if (record.eventTime is { timeStart.Length: > 0 })
        {
            return;
        }
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        record.eventTime = new TimeEvent(UtilityGame.ConvertTimeToString(now), UtilityGame.ConvertTimeToString(UtilityGame.NextWeek(now)));
        var coins = _game.Wallet.GetResourceGoldenWeekCoin();
        _game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, -coins, "golden_week", "golden_week_reset");
        _game.SaveDataAccount();
        _game.Bus.PostEvent(EventID.UpdateGoldenWeek);
    }

    /// <summary>The day's free chest openings, one count per chest kind.</summary>
    public void ResetFreeTimeChest()
    {
        if (_game.dataPlayerCreated is { } profile)
        {
            profile.chestFreeOnday = [0, 0];
        }
    }

    /// <summary>Records a cleared stage for the stage event; nothing without the event rows.</summary>
    public void CheckEventStage(TypeLevelMap typeMap, int mapId, int stageId)
    {
        if (DynamicDataLoader.EventData?.allDataEventStage is not { } rows || _game.dataAccount is not { } account)
        {
            return;
        }
        StageEventProgress.Add(rows, account.dataEventStage.allIdEventStageComplete ??= [], UtilityGame.GetStageId(typeMap, mapId, stageId), withFinalRow: true);
        // The passed stages live in the account record.
        _game.SaveDataAccount();
    }

    /// <summary>Records a cleared stage for the Halloween campaign; nothing without its rows.</summary>
    public void CheckEventHalloween(TypeLevelMap typeMap, int mapId, int stageId)
    {
        if (DynamicDataLoader.EventData?.halloweenCampignReward is not { } rows || _game.dataAccount is not { } account)
        {
            return;
        }
        StageEventProgress.Add(rows, account.dataEventHalloween.allIdEventStageComplete ??= [], UtilityGame.GetStageId(typeMap, mapId, stageId), withFinalRow: true);
        _game.Bus.PostEvent(EventID.UpdateNotiEventHalloween);
        _game.SaveDataPlayerCreated();
    }

    public void Dispose()
    {
        _newDayCheck?.Dispose();
        _newDayCheck = null;
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        _game.Lifecycle.DayRollOver -= OnClockShift;
    }

    // A shift of the developer clock may cross midnight either way; the check re-arms the timer for the new time.
    private void OnClockShift()
    {
        if (UtilityGame.haveTimeServer)
        {
            CheckNewDay();
        }
    }

    // The bus lives with its scene, so each scene gets its own listeners.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        var bus = _game.Bus;
        bus.RegisterListener(EventID.SpendMoney, (_, payload) => OnAmount(EventID.SpendMoney, payload, SpendFeeds.AddSpendMoney));
        bus.RegisterListener(EventID.EventAmazing, (_, payload) => OnAmount(EventID.EventAmazing, payload, SpendFeeds.AddSpendMoneyEventAmazing));
    }

    // A payload that is not an amount is a poster's fault: it is logged and skipped, and the listener stays.
    private void OnAmount(EventID id, object? payload, Action<GameManager, DayRolloverSeams, float> feed)
    {
        if (payload is not float amount)
        {
            Log.Warning("day", $"{id} came with {payload?.GetType().Name ?? "nothing"}, not an amount; it is ignored.");
            return;
        }
        feed(_game, Seams, amount);
    }
}
