using Engine.Reactive;
using Game.Save;

namespace Game.App;

/// <summary>
/// Whether auto-play may be used: free from a VIP level on, otherwise while bought auto time is left,
/// which a one-second real-time poll watches run out. The poll is a timer, not a routine, so it outlives
/// scene changes; it ends when the time is out or the game closes.
/// </summary>
public sealed class AutoPlayTime(GameManager manager) : IDisposable
{
    private IDisposable? _autoSystemScheduler;

    /// <summary>A poll is running.</summary>
    public bool IsPolling => _autoSystemScheduler is not null;

    public bool IsVipFreeAutoSystem() => manager.GetVipLevelUser() >= manager.GetAutoSystemFreeVipRequire();

    public void CheckAutoSystem()
    {
        if (IsVipFreeAutoSystem())
        {
            Cancel();
            manager.AutoPlay.SetAutoMode(true);
            return;
        }
        var left = SecondsRemain();
        manager.AutoPlay.SetAutoMode(left > 0);
        if (left <= 0)
        {
            Cancel();
        }
        else
        {
            _autoSystemScheduler ??= FrameStreams.Interval(1f, realtime: true).Subscribe(_ => OnAutoTimeUpdate());
        }
    }

    public void OnAutoTimeUpdate()
    {
        if (SecondsRemain() <= 0)
        {
            Cancel();
            manager.AutoPlay.SetAutoMode(IsVipFreeAutoSystem());
        }
    }

    /// <summary>Seconds of bought auto time left on the server clock: 0 with none stored, negative once past.</summary>
    public double SecondsRemain() => SecondsRemain(manager.dataAccount?.dataAutoSystemShop, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    public static double SecondsRemain(UserDataAutoSystemShop? shop, DateTime serverNow) => shop?.GetSecondsRemain(serverNow) ?? 0;

    public void Dispose() => Cancel();

    private void Cancel()
    {
        _autoSystemScheduler?.Dispose();
        _autoSystemScheduler = null;
    }
}
