using Game.App;
using Game.Events.Rookie;
using Game.Quests;

namespace Game.Save;

/// <summary>
/// The account's new-player event: a seven-day window from midnight of the first visit, one day of missions
/// unlocking per server day, the missions' progress and claims, and which chests were opened.
/// </summary>
public sealed class UserDataRookieProcess
{
    private const string StampFormat = "yyyyMMddHHmmss";

    public TimeEvent? timeEvent;
    public List<UserDataRookieDayProcess> dataRookieDay = [];
    public bool[]? giftsExchanged;

    public UserDataRookieProcess()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataRookieProcess(ShortUserDataRookieProcess s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        timeEvent = s.t is null ? null : s.t.ToTimeEvent();
        if (s.lddp is not null)
        {
            dataRookieDay = s.lddp;
        }
        giftsExchanged = s.ge;
    }

    /// <summary>The event lasts seven server days from midnight of the first visit.</summary>
    public const int DaysOfEvent = 7;

    public bool IsInit => timeEvent is not null && timeEvent.timeStart.Length > 0;

    /// <summary>Starts the event on the first visit from the design days; true when it started now, and the caller saves the account.</summary>
    public bool Init(DateTime now) => Init(now, RookieDesign.Days(GameManager.Current), RookieDesign.ChestCount(GameManager.Current), RookieHeroState.Of(Game.App.GameManager.Instance));

    public bool Init(DateTime now, IReadOnlyList<DataRookieDayProcess> days, int chests, RookieHeroState heroes)
    {
        timeEvent ??= new TimeEvent();
        if (timeEvent.timeStart.Length > 0 && timeEvent.timeEnd.Length > 0)
        {
            return false;
        }
        InitDataFirstTime(now, days, chests, heroes);
        return true;
    }

    /// <summary>Over once the time leaves the window; a record without a window has not begun, so it is not over.</summary>
    public bool IsCompleted(DateTime now) => timeEvent is not null && !timeEvent.isInTime(now);

    /// <summary>Whole days since the first midnight; day 0 is the first, and the count goes on after the end.</summary>
    public int GetCurrentDay(DateTime now) => TryStart(out var start) ? (int)(now - start).TotalDays : 0;

    /// <summary>Seconds until the day after <paramref name="currentDay"/> unlocks.</summary>
    public int GetRemainTimeToNextDay(DateTime now, int currentDay) =>
        TryStart(out var start) ? (int)(start.AddDays(currentDay + 1) - now).TotalSeconds : 0;

    /// <summary>Seconds left in the event, never below 0.</summary>
    public int GetRemainTime(DateTime now) =>
        timeEvent is not null && TryParse(timeEvent.timeEnd, out var end) ? Math.Max(0, (int)(end - now).TotalSeconds) : 0;

    /// <summary>Complete missions of a day, claimed or not.</summary>
    public int GetCompletedMissions(int day)
    {
        if (day < 0 || day >= dataRookieDay.Count)
        {
            return 0;
        }
        var unlocked = EventMissionData.UnlockedHeroes();
        var count = 0;
        foreach (var mission in dataRookieDay[day].listMission)
        {
            if (mission.IsCompleteMission(unlocked))
            {
                count++;
            }
        }
        return count;
    }

    public void AddMissionValue(EventMissionType type, int value, int target) => AddMissionValue(type, value, target, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    /// <summary>
    /// Adds to the not yet complete missions of that kind on every day reached so far. An event not begun or
    /// already over takes nothing. The caller saves.
    /// </summary>
    public void AddMissionValue(EventMissionType type, int value, int target, DateTime now)
    {
        if (!TakesProgress(now))
        {
            return;
        }
        var unlocked = EventMissionData.UnlockedHeroes();
        var last = Math.Min(GetCurrentDay(now), dataRookieDay.Count - 1);
        for (var d = 0; d <= last; d++)
        {
            var missions = dataRookieDay[d].listMission;
            for (var i = 0; i < missions.Count; i++)
            {
                var mission = missions[i];
                if (mission.mission is { } row && row.missionType == type && !mission.IsCompleteMission(unlocked))
                {
                    mission.AddValue(value, target);
                }
            }
        }
    }

    /// <summary>Sets the missions of that kind on every day reached so far; the last flag is taken and has no effect.</summary>
    public void SetMissionValue(EventMissionType type, int value, int target, bool includeGreater) =>
        SetMissionValue(type, value, target, includeGreater, UtilityGame.CurrentTimeServerNowTimeZoneZero);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Callers pass it; the set rule of the mission decides.")]
    public void SetMissionValue(EventMissionType type, int value, int target, bool includeGreater, DateTime now)
    {
        if (!TakesProgress(now))
        {
            return;
        }
        var unlocked = EventMissionData.UnlockedHeroes();
        var last = Math.Min(GetCurrentDay(now), dataRookieDay.Count - 1);
        for (var d = 0; d <= last; d++)
        {
            foreach (var mission in dataRookieDay[d].listMission)
            {
                if (mission.mission is { } row && row.missionType == type && !mission.IsCompleteMission(unlocked))
                {
                    mission.SetValue(value, target);
                }
            }
        }
    }

    /// <summary>Re-reads the hero missions from the heroes as they are now, then saves.</summary>
    public void CheckQuest()
    {
        var game = Game.App.GameManager.Instance;
        CheckQuest(RookieHeroState.Of(game), UtilityGame.CurrentTimeServerNowTimeZoneZero);
        game?.SaveDataPlayerCreated();
    }

    /// <summary>
    /// Sets each hero mission of the days reached: the highest shown level, the highest weapon level shown, the
    /// highest attack. Nothing while the event is not running.
    /// </summary>
    public void CheckQuest(RookieHeroState heroes, DateTime now)
    {
        if (!TakesProgress(now))
        {
            return;
        }
        var last = Math.Min(GetCurrentDay(now), dataRookieDay.Count - 1);
        for (var d = 0; d <= last; d++)
        {
            foreach (var mission in dataRookieDay[d].listMission)
            {
                switch (mission.mission?.missionType)
                {
                    case EventMissionType.AnyHeroReachLevel:
                        mission.SetValue(heroes.MaxLevel + 1, 0);
                        break;
                    case EventMissionType.AnyHeroReachAtkLevel:
                        mission.SetValue(heroes.MaxWeaponItemLevel + 1, 0);
                        break;
                    case EventMissionType.AnyHeroReachAtk:
                        mission.SetValue(heroes.MaxAttack, 0);
                        break;
                }
            }
        }
    }

    /// <summary>A new server day: the event's button and tab show their new-day marks again.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "A day step of this record, called on it like the others.")]
    public void NewDay()
    {
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 1);
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayTab, 1);
        GamePrefs.Store.Save();
    }

    /// <summary>The player opened the event from the home screen: its button's new-day mark goes.</summary>
    public static void OpenProcessPanel()
    {
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 0);
        GamePrefs.Store.Save();
    }

    /// <summary>The day's tab was looked at: today's new-day mark on the tabs goes.</summary>
    public void OpenTab(int day, DateTime now)
    {
        if (day == GetCurrentDay(now))
        {
            GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayTab, 0);
        }
    }

    /// <summary>A complete mission not claimed, or a chest the held coins reach and not opened; nothing before the start.</summary>
    public bool HaveUnClaimGifts() => HaveUnClaimGifts(Game.App.GameManager.Instance?.Wallet.GetResource(Game.Economy.TypeResourcesValue.RookieProcessCoin) ?? 0);

    public bool HaveUnClaimGifts(long coins) => HaveUnClaimGifts(coins, RookieDesign.Chests(GameManager.Current));

    public bool HaveUnClaimGifts(long coins, IReadOnlyList<Rewards> chests) => IsInit && (HaveAnyUnclaimedMission() || HaveUnclaimedExchange(coins, chests));

    public bool HaveAnyUnclaimedMission()
    {
        for (var d = 0; d < dataRookieDay.Count; d++)
        {
            if (HaveUnclaimedMission(d))
            {
                return true;
            }
        }
        return false;
    }

    public bool HaveUnclaimedMission(int day)
    {
        if (day < 0 || day >= dataRookieDay.Count)
        {
            return false;
        }
        var unlocked = EventMissionData.UnlockedHeroes();
        return dataRookieDay[day].listMission.Exists(m => !m.rewardClaimed && m.IsCompleteMission(unlocked));
    }

    /// <summary>A chest reached by the coins held and not opened yet; the last, the pick, counts too.</summary>
    public bool HaveUnclaimedExchange(long coins) => HaveUnclaimedExchange(coins, RookieDesign.Chests(GameManager.Current));

    public bool HaveUnclaimedExchange(long coins, IReadOnlyList<Rewards> chests)
    {
        ArgumentNullException.ThrowIfNull(chests);
        if (giftsExchanged is null)
        {
            return false;
        }
        for (var i = 0; i < giftsExchanged.Length && i < chests.Count; i++)
        {
            if (!giftsExchanged[i] && coins >= chests[i].rewardId)
            {
                return true;
            }
        }
        return false;
    }

    private bool TakesProgress(DateTime now) => IsInit && !IsCompleted(now);

    // The days come in design order, each mission at zero unless the heroes already meet its goal.
    private void InitDataFirstTime(DateTime now, IReadOnlyList<DataRookieDayProcess> days, int chests, RookieHeroState heroes)
    {
        var midnight = now.Date;
        timeEvent = new TimeEvent(Stamp(midnight), Stamp(midnight.AddDays(DaysOfEvent)));
        dataRookieDay = new List<UserDataRookieDayProcess>(days.Count);
        foreach (var day in days)
        {
            var record = new UserDataRookieDayProcess { idDay = day.idDay };
            foreach (var design in day.rookieProcessMissions)
            {
                var mission = new RookieDayMissionData(design);
                if (heroes.Meets(design.mission))
                {
                    mission.currentValue = design.mission.goalValue;
                }
                record.listMission.Add(mission);
            }
            dataRookieDay.Add(record);
        }
        giftsExchanged = new bool[chests];
        Game.App.GameManager.Instance?.SaveDataPlayerCreated();
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayMain, 1);
        GamePrefs.Store.SetInt(RecordKeys.RookieProcessNewDayTab, 1);
        GamePrefs.Store.Save();
    }

    private bool TryStart(out DateTime start)
    {
        start = default;
        return timeEvent is not null && TryParse(timeEvent.timeStart, out start);
    }

    private static string Stamp(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out time);
}
