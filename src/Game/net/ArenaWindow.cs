using Engine.Reactive;
using Game.App;

namespace Game.Net;

/// <summary>
/// The arena-open state the server's replies set: closed under maintenance or outside the window, the seconds
/// until the open window ends and until maintenance ends, each counted down once a second of real time.
/// Re-arming a countdown cancels the running one of its kind; the two kinds are independent.
/// </summary>
public sealed class ArenaWindow
{
    private static readonly TimeSpan _second = TimeSpan.FromSeconds(1);

    private IDisposable? _cooldown;
    private IDisposable? _maintainCountdown;

    /// <summary>The running game's arena state, read by the arena, ladder and home screens.</summary>
    public static ArenaWindow Current => GameManager.Current.Part<ArenaWindow>();

    /// <summary>The arena is closed: under maintenance, or outside its window.</summary>
    public bool isMaintain;

    /// <summary>Seconds until the open window ends; -1 before any window is known.</summary>
    public int cooldownTime = -1;

    /// <summary>Seconds until maintenance ends.</summary>
    public int maintainTime;

    /// <summary>The last arena season number the lobby took over; 0 before any.</summary>
    public int session;

    /// <summary>The last window the server published.</summary>
    public ServerTime serverTime = new();

    public bool IsCountingDown => _cooldown is not null;

    public bool IsCountingMaintenance => _maintainCountdown is not null;

    /// <summary>
    /// Takes a window reply with code 200: before its start the arena is closed; within it, open until its end;
    /// after its end, closed. A reply whose times do not read changes nothing.
    /// </summary>
    public void SetWindow(TimeArenaData window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (!TimeFormats.TryConvertStringTime(window.ts, out var start)
            || !TimeFormats.TryConvertStringTime(window.te, out var end)
            || !TimeFormats.TryConvertStringTime(window.ti, out var now))
        {
            Engine.Diagnostics.Log.Warning("net", "The arena window's times do not read; the arena state stays as it was.");
            return;
        }
        serverTime = new ServerTime(window.ts, window.te);
        // A closed window also ends the running countdown, so no stale tick closes the arena a second time.
        Stop(ref _cooldown);
        if ((int)(start - now).TotalSeconds >= 1)
        {
            isMaintain = true;
            cooldownTime = 0;
            return;
        }
        cooldownTime = (int)(end - now).TotalSeconds;
        if (cooldownTime < 1)
        {
            isMaintain = true;
            return;
        }
        isMaintain = false;
        _cooldown = Every(CoolDownTime);
    }

    /// <summary>Takes the seconds until maintenance ends: none left opens the arena, else it stays closed that long.</summary>
    public void SetMaintainTime(int seconds)
    {
        Stop(ref _maintainCountdown);
        if (seconds < 1)
        {
            isMaintain = false;
            return;
        }
        maintainTime = seconds;
        isMaintain = true;
        _maintainCountdown = Every(CooldownMaintainTime);
    }

    /// <summary>One second of the open window: at its end the arena closes and says so.</summary>
    public void CoolDownTime()
    {
        cooldownTime--;
        if (cooldownTime > 0)
        {
            return;
        }
        isMaintain = true;
        cooldownTime = 0;
        Stop(ref _cooldown);
        EventDispatcher.Instance.PostEvent(EventID.MaintenanceArena, null, null);
    }

    /// <summary>One second of maintenance: at its end the arena opens and says so.</summary>
    public void CooldownMaintainTime()
    {
        maintainTime--;
        if (maintainTime > 0)
        {
            return;
        }
        isMaintain = false;
        maintainTime = 0;
        Stop(ref _maintainCountdown);
        EventDispatcher.Instance.PostEvent(EventID.EndMaintenanceArena, null, null);
    }

    // Real time: the countdowns run to a moment on the server's clock, which a paused game does not stop.
    private static IDisposable Every(Action tick) => FrameStreams.RealTime.SchedulePeriodic(tick, _second, static t =>
    {
        t();
        return t;
    });

    private static void Stop(ref IDisposable? timer)
    {
        timer?.Dispose();
        timer = null;
    }
}
