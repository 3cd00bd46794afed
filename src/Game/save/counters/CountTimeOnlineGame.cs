using System.Collections;
using Engine.Routines;
using Engine.Timing;

namespace Game.Save;

/// <summary>
/// The one-second online clock: counts each second of scaled game time as a step, and on each step runs every
/// registered action whose period (in seconds) divides the step count.
/// </summary>
public sealed class CountTimeOnlineGame : Behaviour
{
    public const int KeyOnlineGift = 0;
    public const int KeyCheckVersion = 3;
    public const int KeyAmazing = 4;
    public const int KeyViral = 5;
    public const int KeyOnlineMission = 6;
    public const int KeyOnlineTime = 7;
    public const int OnlineMissionSeconds = 60;
    public const int OnlineTimeSeconds = 60;

    // A sorted list read by index: the second's walk over it allocates nothing.
    private readonly SortedList<int, (int Period, Action Run)> _actions = [];
    private readonly List<Action> _due = [];
    private RoutineHandle? _clock;

    /// <summary>Seconds the clock has counted since it started.</summary>
    public int Steps { get; private set; }

    public bool IsRunning => _clock is { IsDone: false };

    /// <summary>Starts counting; a second call while it runs does nothing.</summary>
    public void Init()
    {
        if (!IsRunning)
        {
            _clock = StartRoutine(Tick());
        }
    }

    /// <summary>Registers an action under a key; false when the key is taken (each check registers once).</summary>
    public bool AddAction(int key, int periodSeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        ArgumentOutOfRangeException.ThrowIfLessThan(periodSeconds, 1);
        return _actions.TryAdd(key, (periodSeconds, action));
    }

    public bool HasAction(int key) => _actions.ContainsKey(key);

    public void RemoveAction(int key) => _actions.Remove(key);

    /// <summary>
    /// Counts play seconds towards the next online gift, once the player's records are in the wallet; the account is
    /// read at each second, so a restored record counts on.
    /// </summary>
    public void CountOnlineGift(Func<DataAccount?> account, Func<bool> isInitedDataPlayer)
    {
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(isInitedDataPlayer);
        AddAction(KeyOnlineGift, 1, () =>
        {
            if (isInitedDataPlayer() && account() is { } now)
            {
                now.dataOnlineGift.timeInGameFromLastReceive += 1;
            }
        });
    }

    /// <summary>Registers, once, the account's online-time total: a minute more, and the minute reported, every minute the game runs.</summary>
    public void CountOnlineTime(Func<DataAccount?> account)
    {
        ArgumentNullException.ThrowIfNull(account);
        AddAction(KeyOnlineTime, OnlineTimeSeconds, () => account()?.userTrackingData.AddOnlineTime(OnlineTimeSeconds, Steps));
    }

    /// <summary>
    /// Registers, once, the required-version check: every 2 s of play it asks <paramref name="askVersions"/>
    /// (which calls back whether the versions arrived) until they have; no new question while one is out.
    /// </summary>
    public void CheckVersion(Action<Action<bool>> askVersions)
    {
        ArgumentNullException.ThrowIfNull(askVersions);
        var asking = false;
        AddAction(KeyCheckVersion, 2, () =>
        {
            if (asking)
            {
                return;
            }
            asking = true;
            askVersions(arrived =>
            {
                asking = false;
                if (arrived)
                {
                    RemoveAction(KeyCheckVersion);
                }
            });
        });
    }

    /// <summary>Registers, once, the viral event's play-time count (every second), on the account of that second.</summary>
    public void CheckTimeEventViral(Func<DataAccount?> account)
    {
        ArgumentNullException.ThrowIfNull(account);
        AddAction(KeyViral, 1, () => account()?.dataEventViral1.AddTime());
    }

    /// <summary>Registers, once, the event missions' online minutes: one more for every minute the game runs.</summary>
    public void CountOnlineMission(Action reportMinute)
    {
        ArgumentNullException.ThrowIfNull(reportMinute);
        AddAction(KeyOnlineMission, OnlineMissionSeconds, reportMinute);
    }

    // Each second is due a whole second after the last one was due, not after the frame that ran it: a frame rate that
    // does not divide a second would otherwise lose the rest of that frame every second (0.3-s frames count 5 in 6).
    private IEnumerator Tick()
    {
        var wait = new WaitForSeconds(1f);
        var due = Time.ElapsedPrecise + 1d;
        while (true)
        {
            wait.Seconds = (float)(due - Time.ElapsedPrecise);
            yield return wait;
            while (Time.ElapsedPrecise + SecondEpsilon >= due)
            {
                due += 1d;
                Step();
            }
        }
    }

    // Frame lengths in single precision add up a hair short of a whole second.
    private const double SecondEpsilon = 1e-6;

    /// <summary>Counts one second and runs what is due on it.</summary>
    public void Step()
    {
        Steps++;
        RunDue();
    }

    // Collected first: an action may add or remove actions while the step runs.
    private void RunDue()
    {
        _due.Clear();
        var entries = _actions.Values;
        for (var i = 0; i < entries.Count; i++)
        {
            if (Steps % entries[i].Period == 0)
            {
                _due.Add(entries[i].Run);
            }
        }
        foreach (var run in _due)
        {
            run();
        }
    }
}
