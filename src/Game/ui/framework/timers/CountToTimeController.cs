using System.Collections;
using Engine.Routines;

namespace Game.Ui.Framework.Timers;

/// <summary>
/// The menus' one-second timers, keyed by feature and id. Each tick first works out every remaining time,
/// then calls the due actions, so an action may add or clear timers without disturbing the tick.
/// </summary>
public sealed class CountToTimeController : Behaviour
{
    private static readonly WaitForSeconds _second = new(1f);

    private readonly Dictionary<KeyCountTime, Dictionary<int, CountTimeData>> _allCountTimeRemaining = [];
    private readonly List<Due> _temp = [];
    private RoutineHandle? _counttime;

    /// <summary>Ticks since the service was made; a restart keeps counting.</summary>
    public int time_ { get; private set; }

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var timers in _allCountTimeRemaining.Values)
            {
                count += timers.Count;
            }
            return count;
        }
    }

    public void Init()
    {
        StopRoutine(_counttime);
        _counttime = StartRoutine(CountTimeInGame());
    }

    public void StartCountTime() => Init();

    /// <summary>A second registration of (key, id) adds its action to the first one's chain and drops the rest.</summary>
    public void RegisterOrAddCallBack(KeyCountTime key, CountTimeData data, bool isCallInit, int id = 0)
    {
        ArgumentNullException.ThrowIfNull(data);
        var timers = TimersOf(key);
        if (timers.TryGetValue(id, out var existing))
        {
            existing.actionPerTime += data.actionPerTime;
        }
        else
        {
            timers[id] = data;
        }
        CallIfAsked(key, id, isCallInit);
    }

    /// <summary>A second registration of (key, id) moves only the end time; the first one's actions stay.</summary>
    public void RegisterOrOverrideTime(KeyCountTime key, CountTimeData data, bool isCallInit, int id = 0)
    {
        ArgumentNullException.ThrowIfNull(data);
        var timers = TimersOf(key);
        if (timers.TryGetValue(id, out var existing))
        {
            existing.timeEnd = data.timeEnd;
        }
        else
        {
            timers[id] = data;
        }
        CallIfAsked(key, id, isCallInit);
    }

    public void OverrideTimeEnd(KeyCountTime key, DateTime timeEnd, int id = 0)
    {
        if (Find(key, id) is { } timer)
        {
            timer.timeEnd = timeEnd;
        }
    }

    public void ClearCount(KeyCountTime key, int id = 0)
    {
        if (_allCountTimeRemaining.TryGetValue(key, out var timers))
        {
            timers.Remove(id);
        }
    }

    public CountTimeData? Find(KeyCountTime key, int id = 0) =>
        _allCountTimeRemaining.TryGetValue(key, out var timers) && timers.TryGetValue(id, out var timer) ? timer : null;

    /// <summary>One tick: every remaining time first, then the due actions.</summary>
    public void CheckAction()
    {
        _temp.Clear();
        foreach (var (key, timers) in _allCountTimeRemaining)
        {
            foreach (var (id, timer) in timers)
            {
                timer.Refresh();
                if (time_ % timer.timeToCallAction == 0)
                {
                    _temp.Add(new Due(key, id, timer));
                }
            }
        }
        foreach (var due in _temp)
        {
            Call(due.Key, due.Id, due.Timer);
        }
    }

    private IEnumerator CountTimeInGame()
    {
        while (true)
        {
            time_++;
            CheckAction();
            yield return _second;
        }
    }

    private Dictionary<int, CountTimeData> TimersOf(KeyCountTime key)
    {
        if (!_allCountTimeRemaining.TryGetValue(key, out var timers))
        {
            timers = [];
            _allCountTimeRemaining[key] = timers;
        }
        return timers;
    }

    private void CallIfAsked(KeyCountTime key, int id, bool isCallInit)
    {
        if (isCallInit && Find(key, id) is { } timer)
        {
            timer.Refresh();
            Call(key, id, timer);
        }
    }

    // One failing screen must not stop the other countdowns; the log names the timer so it can be found.
    private static void Call(KeyCountTime key, int id, CountTimeData timer)
    {
        try
        {
            timer.CallAction();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Exception("ui", e, $"timer {key} {id}");
        }
    }

    private readonly record struct Due(KeyCountTime Key, int Id, CountTimeData Timer);
}
