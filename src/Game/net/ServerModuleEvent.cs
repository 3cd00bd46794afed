using Game.Data;
using Game.Save;
using Game.Services;

namespace Game.Net;

/// <summary>
/// Which limited events run now: the schedule of the last successful fetch (a list of windows per kind, each
/// with its pack variant), the counters all players share and the rank lists of the timed events. Only the
/// first entry of a kind and its first window are ever read. The questions scan the short schedule and parse
/// the window texts on every call, allocating nothing. A part of the client object, which sends its requests.
/// </summary>
public sealed class ServerModuleEvent : Behaviour
{
    public const int Success = 200;
    public const int Unreadable = 999;

    /// <summary>The schedule of the last successful fetch; empty until one, never absent.</summary>
    public List<EventData> listEventData = [];

    /// <summary>The shared counters of the last fetch that carried counters, plus local increments.</summary>
    public List<EventCount> eventCounts = [];

    /// <summary>The rank lists of the last fetch that carried ranks, plus entries added here.</summary>
    public List<EventRank> eventRanks = [];

    private EventTimeRequests? _requests;

    /// <summary>The client's module; the client's template must be registered.</summary>
    public static ServerModuleEvent Instance =>
        ServerManager.Instance?.ModuleEvent ?? throw new InvalidOperationException($"No {nameof(ServerManager)}: its template is not registered.");

    /// <summary>The server secrets <see cref="Init"/> was given; only the password is sent, as "pwd".</summary>
    public ConfigServer? configSercurity { get; private set; }

    private EventTimeRequests Requests => _requests ??= new EventTimeRequests(this, GetComponent<ServerManager>()
        ?? throw new InvalidOperationException($"{nameof(ServerModuleEvent)} is a part of the {nameof(ServerManager)} object."));

    /// <summary>Keeps the secrets and starts the first schedule fetch, which no one hears.</summary>
    public void Init(ConfigServer config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configSercurity = config;
        IEGetCurrentEvent(null);
    }

    /// <summary>Fetches the schedule; <paramref name="callback"/> hears (code, schedule or null) once.</summary>
    public void GetCurrentEvent(Action<int, List<EventData>?>? callback) => IEGetCurrentEvent(callback);

    /// <summary>The schedule fetch itself, which the test tools start without a callback.</summary>
    public void IEGetCurrentEvent(Action<int, List<EventData>?>? callback) => Requests.GetCurrent(callback);

    /// <summary>The schedule as it stands at the test clock's time, through the operator's route.</summary>
    public void IEGetCurrentEventTest(Action<int, List<EventData>?>? callback) => Requests.GetCurrentTest(callback);

    /// <summary>Asks the server to add <paramref name="value"/> to a shared counter; <paramref name="callback"/> hears the code once.</summary>
    public void AddEventCount(LimitedEventType kind, int counterId, int value, Action<int>? callback) =>
        Requests.IEIncEventCount(kind, counterId, value, callback);

    /// <summary>
    /// Enters the player in the kind's rank list; <paramref name="callback"/> hears the rank reached once, -1 when
    /// the server refused or no account is linked, 999 when no usable reply came.
    /// </summary>
    public void RegisterEventRank(LimitedEventType kind, Action<int>? callback) => Requests.IERegisterEventRank(kind, callback);

    /// <summary>
    /// The kind runs at the server time now, advanced by the real time since it was fetched as the countdowns are,
    /// so a kind closes at its end even when no fetch came since.
    /// </summary>
    public bool IsEnable(LimitedEventType kind) => IsEnableEvent(kind, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    /// <summary>
    /// The kind's design rows are loaded, the pack it plays keeps its rules and the first window of its first entry
    /// holds <paramref name="now"/>, both bounds strict. A window text that is not a moment never runs.
    /// </summary>
    public bool IsEnableEvent(LimitedEventType kind, DateTime now) =>
        IsScheduledAt(kind, now) && DynamicDataLoader.EventData is { } rows && rows.PackFault(kind, GetIdEvent(kind, rows.PackCount(kind))) is null;

    /// <summary>
    /// The kind runs by the schedule now, whether or not its pack keeps its rules: what the period check asks, so
    /// a period whose pack no one can play still ends the one before.
    /// </summary>
    public bool IsScheduled(LimitedEventType kind) => IsScheduledAt(kind, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    private bool IsScheduledAt(LimitedEventType kind, DateTime now)
    {
        if (DynamicDataLoader.EventData is not { } rows || !rows.IsHasData(kind) || FirstWindow(kind) is not { } window)
        {
            return false;
        }
        return TimeFormats.TryConvertStringTime(window.ts, out var start) && TimeFormats.TryConvertStringTime(window.te, out var end)
            && start < now && now < end;
    }

    /// <summary>
    /// The pack variant of the kind's first window when it is a valid index below <paramref name="max"/>, else 0;
    /// the time is not looked at.
    /// </summary>
    public int GetIdEvent(LimitedEventType kind, int max)
    {
        // A negative variant is out of range too: callers index their packs with it.
        var id = GetIdPackData(kind, 0);
        return id >= 0 && id < max ? id : 0;
    }

    /// <summary>The raw pack variant of the kind's first window, or <paramref name="defaultValue"/> without one.</summary>
    public int GetIdPackData(LimitedEventType kind, int defaultValue) => FirstWindow(kind) is { } window ? window.did : defaultValue;

    /// <summary>
    /// The kind's first window as a time window, or <paramref name="old"/> itself without one. When
    /// <paramref name="old"/> already holds the same two texts it is given back, so a caller that stores the
    /// answer keeps its record and nothing is made; otherwise the answer is a new window.
    /// </summary>
    public TimeEvent? GetTimeStartEvent(LimitedEventType kind, TimeEvent? old)
    {
        if (FirstWindow(kind) is not { } window)
        {
            return old;
        }
        if (old is not null && string.Equals(old.timeStart, window.ts, StringComparison.Ordinal)
            && string.Equals(old.timeEnd, window.te, StringComparison.Ordinal))
        {
            return old;
        }
        return new TimeEvent(window.ts, window.te);
    }

    /// <summary>The shared counter of the kind's first counter entry; 0 when the entry or the counter is missing.</summary>
    public int GetEventCount(LimitedEventType kind, int counterId)
    {
        foreach (var count in eventCounts)
        {
            if (count.eid == (int)kind)
            {
                return count.dt.TryGetValue(counterId, out var value) ? value : 0;
            }
        }
        return 0;
    }

    /// <summary>Adds to the local copy of the counter in every entry of the kind; without an entry nothing changes.</summary>
    public void IncCount(LimitedEventType kind, int counterId, int value)
    {
        foreach (var count in eventCounts)
        {
            if (count.eid == (int)kind)
            {
                count.dt[counterId] = count.dt.GetValueOrDefault(counterId) + value;
            }
        }
    }

    /// <summary>The kind's rank list; a kind without one gets an empty list, kept for the next call.</summary>
    public EventRank GetEventRanks(LimitedEventType kind)
    {
        foreach (var rank in eventRanks)
        {
            if (rank.eid == (int)kind)
            {
                return rank;
            }
        }
        var added = new EventRank { eid = (int)kind };
        eventRanks.Add(added);
        return added;
    }

    /// <summary>
    /// Takes over the schedule fetch's reply. On 200 the schedule, the counters and the ranks are all read first
    /// (an empty counter or rank text keeps the previous list); only when all three read are they taken over
    /// together, and then <paramref name="callback"/> hears (200, schedule) once. Another code is passed on with
    /// nothing changed; a reply that does not read is logged, changes nothing and is heard once as 999.
    /// </summary>
    public void TakeOverSchedule(ServerEventResult? reply, Action<int, List<EventData>?>? callback) =>
        TakeOver(reply, callback, testRoute: false);

    /// <summary>
    /// The same for the test route's reply, except that the schedule text is not logged, a schedule text that
    /// holds nothing keeps the previous schedule, and the rank lists are not taken over.
    /// </summary>
    public void TakeOverTestSchedule(ServerEventResult? reply, Action<int, List<EventData>?>? callback) =>
        TakeOver(reply, callback, testRoute: true);

    private void TakeOver(ServerEventResult? reply, Action<int, List<EventData>?>? callback, bool testRoute)
    {
        if (reply is null)
        {
            Fail("the reply holds no record", callback);
            return;
        }
        if (reply.er != Success)
        {
            callback?.Invoke(reply.er, null);
            return;
        }
        List<EventData>? schedule;
        List<EventCount>? counts = null;
        List<EventRank>? ranks = null;
        try
        {
            var text = EventLists.Decompress(reply.dt);
            if (!testRoute)
            {
                Log.Debug("net", "event schedule: " + text);
            }
            schedule = EventLists.Schedule(text);
            if (!string.IsNullOrEmpty(reply.count))
            {
                counts = EventLists.Counts(EventLists.Decompress(reply.count)) ?? [];
            }
            if (!testRoute && !string.IsNullOrEmpty(reply.rk))
            {
                ranks = EventLists.Ranks(EventLists.Decompress(reply.rk)) ?? [];
            }
        }
        catch (Exception e) when (EventLists.IsUnreadable(e))
        {
            Fail(e.Message, callback);
            return;
        }
        if (schedule is not null || !testRoute)
        {
            listEventData = schedule ?? [];
        }
        eventCounts = counts ?? eventCounts;
        eventRanks = ranks ?? eventRanks;
        callback?.Invoke(Success, listEventData);
    }

    private static void Fail(string reason, Action<int, List<EventData>?>? callback)
    {
        Log.Error("net", "The event schedule reply did not read: " + reason);
        callback?.Invoke(Unreadable, null);
    }

    private EventTimeData? FirstWindow(LimitedEventType kind)
    {
        foreach (var entry in listEventData)
        {
            if (entry.eid == (int)kind)
            {
                return entry.dt.Count > 0 ? entry.dt[0] : null;
            }
        }
        return null;
    }
}
