using Engine.Reactive;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// The stamina refill clock, the video gift's cooldown, the daily login reward and the trick-mode stamp.
/// Stamina and the daily reward run on the advancing server clock; the gift and trick mode on the device's.
/// </summary>
public sealed class StaminaClock
{
    public const int MaxStaminaRevive = 1;

    /// <summary>More gifts than this in one day switch the gift's cooldown on.</summary>
    public const int FreeGiftsPerDay = 5;

    private readonly GameManager _game;
    private readonly IPreferenceStore _prefs;
    private readonly Func<DateTime> _deviceNow;
    private int? _staminaPeriod;
    private IDisposable? _playMinutes;
    private int? _giftPeriod;

    public StaminaClock(GameManager game, IPreferenceStore prefs, Func<DateTime> deviceNow)
    {
        _game = game;
        _prefs = prefs;
        _deviceNow = deviceNow;
    }

    /// <summary>Seconds per refilled point; the design data's period unless a test sets its own.</summary>
    public int StaminaPeriod
    {
        get => _staminaPeriod ?? (ObjectDataManager.Instance?.maxTimeCDStamina ?? new TimeCoolDown(0, 5, 0)).GetSecondTime();
        set => _staminaPeriod = value;
    }

    /// <summary>Seconds of the gift's cooldown; the design data's unless a test sets its own.</summary>
    public int GiftPeriod
    {
        get => _giftPeriod ?? (ObjectDataManager.Instance?.maxTimeCDGift ?? new TimeCoolDown(0, 30, 0)).GetSecondTime();
        set => _giftPeriod = value;
    }

    /// <summary>The main menu's refill countdown is running.</summary>
    public bool cdStamina { get; set; }

    /// <summary>The video gift is cooling down.</summary>
    public bool cdGift { get; private set; }

    /// <summary>Shows a short notice, such as the lost connection; the message popup hooks in here.</summary>
    public event Action<string>? Notice;

    private DataCreatePlayer Profile => _game.dataPlayerCreated ?? throw new InvalidOperationException("The profile is not loaded.");

    private long Stamina => _game.Wallet.GetResourceStamina();

    /// <summary>
    /// A stored moment that counts: a year or month of 0 is unset, and so is the fresh record's "never",
    /// which would otherwise read as a date in the future and stop every refill.
    /// </summary>
    public static bool IsSet(TimeInGame time) => time.Year is > 0 and < 9999 && time.Month > 0;

    public bool IsFullStamina => Stamina >= Profile.totalLimitStamina;

    /// <summary>Stamps the clock now and grants <paramref name="value"/> points while below the cap.</summary>
    public void UpdateStamina(int value)
    {
        var profile = Profile;
        profile.timeSaveStamina = new TimeInGame(ServerClock.Now);
        // Tested before the grant: a grant may end above the cap.
        if (Stamina < profile.totalLimitStamina)
        {
            Grant(value);
        }
    }

    /// <summary>Spends stamina; a full bar starts its refill period at the moment it drops below the cap.</summary>
    public WalletResult SubStatmina(int value, string source, string sourceId)
    {
        if (IsFullStamina)
        {
            Profile.timeSaveStamina = new TimeInGame(ServerClock.Now);
        }
        return _game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, value, source, sourceId);
    }

    /// <summary>After stamina paid in a wallet step of its own: a bar that was full starts its refill period now.</summary>
    public void Spent(bool wasFull)
    {
        if (wasFull)
        {
            Profile.timeSaveStamina = new TimeInGame(ServerClock.Now);
        }
    }

    /// <summary>The time since the refill stamp; with no stamp the clock starts now.</summary>
    public TimeSpan getTimeCDStamina()
    {
        var stamp = Profile.timeSaveStamina;
        if (IsSet(stamp))
        {
            return ServerClock.Now - stamp.DateTime;
        }
        UpdateStamina(0);
        return TimeSpan.Zero;
    }

    /// <summary>Grants the points refilled since the stamp; the result is the time to the next point.</summary>
    public TimeInGame CheckStamina()
    {
        var period = StaminaPeriod;
        if (period <= 0)
        {
            throw new InvalidOperationException("The stamina refill period must be positive.");
        }
        var profile = Profile;
        var elapsed = (long)getTimeCDStamina().TotalSeconds;
        if (elapsed < 0)
        {
            // A clock set back: a stamp ahead of now would hold every refill until the clock caught up.
            profile.timeSaveStamina = new TimeInGame(ServerClock.Now);
            elapsed = 0;
        }
        var periods = elapsed / period;
        var add = periods * MaxStaminaRevive;
        var remaining = period * (periods + 1) - elapsed;
        var cap = profile.totalLimitStamina;
        if (Stamina + add > cap)
        {
            add = cap - Stamina;
        }
        if (add > 0)
        {
            // The stamp moves by whole periods, so the part of a period already run is kept.
            var stamp = profile.timeSaveStamina.DateTime.AddSeconds(periods * period);
            Grant((int)add);
            profile.timeSaveStamina = new TimeInGame(stamp);
        }
        return Remaining(remaining);
    }

    /// <summary>The time since the last gift on the device clock; a whole day when there was none.</summary>
    public TimeSpan getTimeCDGift() =>
        IsSet(Profile.timeGift) ? _deviceNow() - Profile.timeGift.DateTime : TimeSpan.FromDays(1);

    public void ClaimGift()
    {
        var count = _prefs.GetInt(ManagerLifecycle.KeyCountGriftVideo, 0) + 1;
        _prefs.SetInt(ManagerLifecycle.KeyCountGriftVideo, count);
        Profile.timeGift = new TimeInGame(_deviceNow());
        cdGift = count > FreeGiftsPerDay;
        _game.SaveDataPlayerCreated();
    }

    /// <summary>The gift's remaining cooldown as hours and minutes; all zero when it is ready.</summary>
    public TimeInGame CheckGift()
    {
        var elapsed = (long)getTimeCDGift().TotalSeconds;
        var period = GiftPeriod;
        var result = new TimeInGame(0, 0, 0, 0, 0, 0);
        // A negative elapsed time is a clock set back: the gift keeps cooling down rather than coming free.
        if (elapsed >= period)
        {
            cdGift = false;
            return result;
        }
        cdGift = _prefs.HasKey(ManagerLifecycle.KeyCountGriftVideo) && _prefs.GetInt(ManagerLifecycle.KeyCountGriftVideo, 0) > FreeGiftsPerDay;
        var left = elapsed < 0 ? period : period - elapsed;
        result.Hours = (int)(left / 3600);
        result.Minutes = (int)(left % 3600 / 60);
        return result;
    }

    /// <summary>True without server time or when the last claim was today; a profile that never claimed may claim.</summary>
    public bool IsCollectedDailyReward =>
        !ServerClock.HasServerTime || (IsSet(Profile.timeCollect) && Profile.timeCollect.IsSameDay(ServerClock.Now));

    /// <summary>Claims today's login reward; without server time it tells the player instead.</summary>
    public bool ClampDailyReward()
    {
        if (!ServerClock.HasServerTime)
        {
            Notice?.Invoke(UtilityGame.DisconnectServer);
            return false;
        }
        var profile = Profile;
        profile.timeCollect = new TimeInGame(ServerClock.Now);
        // Held at the list's end, where the day roll-over starts it again; a longer list than 30 days is not cut short.
        var days = ObjectDataManager.Instance?.itemdailyData?.listItemDaily.Count ?? int.MaxValue;
        profile.dayCollectR = Math.Min(profile.dayCollectR + 1, days);
        _game.SaveDataPlayerCreated();
        return true;
    }

    public void UpdatePlayTrickMode(int value)
    {
        if (_game.currentDataPlayer is not { } hero)
        {
            return;
        }
        hero.timePlayTrickMode = new TimeInGame(ServerClock.Now);
        hero.countPlayTrickMode += value;
        _game.SaveDataPlayer();
    }

    /// <summary>Counts the minutes played, every 60 s of game time from now on.</summary>
    public void StartTimeSlotPlay()
    {
        StopTimeSlotPlay();
        _playMinutes = FrameStreams.Interval(60f).Subscribe(_ => _game.Counter.allTimeCounterData.totalPlayedTimeMinutes++);
    }

    public void StopTimeSlotPlay()
    {
        _playMinutes?.Dispose();
        _playMinutes = null;
    }

    private void Grant(int value) =>
        _game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, value, "regen_over_time", "");

    private static TimeInGame Remaining(long seconds)
    {
        var result = new TimeInGame(0, 0, 0, 0, 0, 0);
        result.Minutes = (int)(seconds / 60);
        result.Second = (int)(seconds % 60);
        return result;
    }
}
