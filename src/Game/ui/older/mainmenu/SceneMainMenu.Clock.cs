using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Economy.Offers;
using Game.Net;
using Game.Services;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

public sealed partial class SceneMainMenu
{
    public const string KeyNoticeRestore = "NoticeRestore";
    public const string KeyNotiEventSale = RecordKeys.KeyNotiEventSale;
    public const int EventStageDays = 7;
    public const int SaleStage = 4;

    // The kinds whose window shows the limited-event button, in the order they are tested; the stage event sits between.
    private static readonly LimitedEventType[] _eventsBeforeStage =
    [
        LimitedEventType.EventContinuousSpend, LimitedEventType.EventLadder, LimitedEventType.EventViral,
        LimitedEventType.EventWheel, LimitedEventType.EventSuperWheel, LimitedEventType.EventAlmightyKey,
    ];

    private static readonly LimitedEventType[] _eventsAfterStage =
    [
        LimitedEventType.EventLogin, LimitedEventType.EventExchange, LimitedEventType.EventLevelChallenges, LimitedEventType.EventSale,
        LimitedEventType.EventSpend, LimitedEventType.EventRaidBot, LimitedEventType.EventWeekendOffer, LimitedEventType.EventGrayGacha,
        LimitedEventType.EventAmazing, LimitedEventType.EventSpecial, LimitedEventType.EventLimitedSale, LimitedEventType.Event7ChallengeDays,
        LimitedEventType.EventLogin2, LimitedEventType.EventLoginVipContribution, LimitedEventType.EventSaleBundle,
    ];

    private RoutineHandle? _restoreRetry;

    /// <summary>Seconds since the scene loaded at which the time-arrived steps began; 0 until then.</summary>
    public float timeGetServerTime { get; private set; }

    /// <summary>Called with the server time after the time-arrived steps.</summary>
    public Action<DateTime>? onGetTimeServerSuccess { get; set; }

    /// <summary>The daily backup check of this scene start; null until the server's time arrived.</summary>
    public RoutineHandle? Backup { get; private set; }

    /// <summary>The network-date fallback of this scene start; null unless the server gave no time.</summary>
    public RoutineHandle? Fallback { get; private set; }

    /// <summary>How many times the time-arrived steps ran in this scene.</summary>
    public int TimeArrivedCount { get; private set; }

    public static DateTime CurrentTimeServerNowTimeZoneZero => UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>Midnight at the start of the Monday after the stored server date.</summary>
    public static DateTime TimeEndOfWeekZoneZero
    {
        get
        {
            var stored = UtilityGame.CurrentTimeServerTimeZoneZero;
            var d = (int)stored.DayOfWeek;
            return stored.Date.AddDays(d == 0 ? 1 : 8 - d);
        }
    }

    /// <summary>The stage event runs for the first seven days after the first entry, whatever the server says.</summary>
    public static bool EnableEventStage => EventStageRuns(GameManager.Current);

    private static bool EventStageRuns(GameManager game) =>
        game.dataPlayerCreated?.firstTimeEnterGame is { } first && !FirstEntry.IsUnset(first)
        && first.DateTime < DateTime.MaxValue.AddDays(-EventStageDays)
        && first.DateTime.AddDays(EventStageDays) > CurrentTimeServerNowTimeZoneZero;

    /// <summary>Runs <paramref name="action"/> once a server time is known; asks the game server, or the web's date when it gives none.</summary>
    public void GetTimeFromServer(Action? action)
    {
        if (UtilityGame.haveTimeServer)
        {
            action?.Invoke();
            return;
        }
        if (UtilityGame.IS_TEST)
        {
            ServerClockWriter.StoreDeviceTime(hasServerTime: true);
            action?.Invoke();
            return;
        }
        if (ServerManager.Instance is not { } client)
        {
            SetNistTime();
            return;
        }
        client.GetTime(text =>
        {
            // A reply can come after this menu was left (a language change reloads it); the next menu asks again.
            if (!this.IsGone())
            {
                OnTimeText(text, action);
            }
        });
    }

    /// <summary>
    /// The game server's time text: stored, then the action, the hook and the backup check. One that is missing
    /// or does not read starts the web-date fallback instead, and the action waits for the next scene start.
    /// </summary>
    public void OnTimeText(string? text, Action? action)
    {
        if (!TimeFormats.TryConvertStringTime(text, out var time))
        {
            if (!string.IsNullOrEmpty(text))
            {
                Log.Warning("time", "The server's time does not read as yyyyMMddHHmmss; the web's date stands in.");
            }
            SetNistTime();
            return;
        }
        ServerClockWriter.Store(time, hasServerTime: true);
        try
        {
            action?.Invoke();
            onGetTimeServerSuccess?.Invoke(UtilityGame.CurrentTimeServerTimeZoneZero);
        }
        catch (Exception e)
        {
            Log.Exception("time", e, "the steps after the server's time");
            return;
        }
        if (!UtilityGame.IS_TEST)
        {
            StopRoutine(Backup);
            Backup = StartRoutine(AutoBackup());
        }
    }

    /// <summary>The date of a public web page when the game server gave no time; the pages are settings, none by default.</summary>
    public void SetNistTime()
    {
        var settings = ServerManager.Instance?.Settings;
        StopRoutine(Fallback);
        Fallback = StartRoutine(WebPageClock.SetNistTime(this, settings?.clockPage ?? "", settings?.clockPageBackup ?? ""));
    }

    /// <summary>What the menu's own time request starts once the server's time is there.</summary>
    public void OnTimeArrived()
    {
        TimeArrivedCount++;
        timeGetServerTime = (float)(Engine.Hosting.GameHost.Current?.Time.Realtime ?? 0d);
        // An open welcome-back offer moves the last play time on when it closes, with its claim.
        if (!Daily.ControlUIGiftRetention.TryToShow(controlsUI))
        {
            Game.Counter.UpdateLastPlayTime();
        }
        Game.TrySetPremiumUser();
        MenuSeams.Current.CheckNewDay?.Invoke();
        SetStarterpackEnable();
        FirstEntry.Stamp();
        controlsUI.TryShowStarterPackage();
        controlsUI.TryShowAdvancePack(true);
        controlShowButtonMain.TryShowButtonOnlineGift();
        controlShowButtonMain.TryShowButtonBlackMarket();
        ControlUINotifications.CheckEventNoti();
        controlShowButtonMain.TryShowLimitedOffer();
        ControlUINotifications.CheckNotiOnlineGift();
        Daily.ControlUINewPlayerGift.ShowMenuButton(Game);
        GetEventTime();
    }

    /// <summary>The limited-event schedule, once the dynamic data is in; nothing retries otherwise.</summary>
    public void GetEventTime()
    {
        if (DynamicDataLoader.Instance.IsReady)
        {
            Game.managerFeatureMain.Seams.GetCurrentEvent?.Invoke((code, events) =>
            {
                if (!IsDestroyed)
                {
                    CheckLimitedEvent(code, events);
                }
            });
        }
    }

    /// <summary>The schedule's answer: on 200 the period checks, the limited-event button and the sale popup; else nothing changes.</summary>
    public void CheckLimitedEvent(int code, List<EventData>? events)
    {
        if (code != ServerModuleEvent.Success)
        {
            return;
        }
        Game.managerFeatureMain.CheckLimitedEvent(code, events);
        TryShowLimitedEventButton();
        controlShowButtonMain.TryShowButtonHalloween();
        controlShowButtonMain.TryShowButtonNoel();
        Events.Noel.SeasonDressing.Current?.OnSchedule();
        ControlUINotifications.CheckHalloweenNoti();
        ControlUINotifications.CheckNoelNoti();
        ControlUINotifications.CheckLimitedEventNoti();
        CheckShowEventSale();
    }

    /// <summary>Shows the limited-event button while any of its kinds runs, or the stage event's first week.</summary>
    public void TryShowLimitedEventButton()
    {
        var module = ServerModuleEvent.Instance;
        var shown = Array.Exists(_eventsBeforeStage, module.IsEnable) || EventStageRuns(Game) || Array.Exists(_eventsAfterStage, module.IsEnable);
        controlsUI.controlPanelRight.SetActiveLimitedEvent(shown);
    }

    /// <summary>The sale window opens by itself once stage 4 is open, while the sale runs and still has something to sell.</summary>
    public void CheckShowEventSale()
    {
        if (GamePrefs.Store.GetInt(KeyNotiEventSale, 0) != 0
            || MapLevelManager.Instance is not { } maps || !maps.IsUnlocked(TypeLevelMap.Normal, 0, SaleStage)
            || !ServerModuleEvent.Instance.IsEnable(LimitedEventType.EventSale))
        {
            return;
        }
        if (Game.managerFeatureMain.dataDaiLyResetOnDay.wasNotiLimitedEventSale && !SaleHasStock())
        {
            return;
        }
        if (controlsUI.IsAllPopupClose && !TutorialRunning)
        {
            OlderMenuClicks.Replace(TypeWindowInMainMenu.EventSale);
        }
    }

    /// <summary>Arms the starter pack once per account, at the first start with a server time after its stage opens.</summary>
    public void SetStarterpackEnable() =>
        StarterPackStart.Arm(Game, ObjectDataManager.Instance, MapLevelManager.Instance, UtilityGame.CurrentTimeServerTimeZoneZero);

    /// <summary>
    /// The daily automatic backup: once signed in, at most once a server day; a device out of step with the
    /// server's backup is asked once whether to restore it.
    /// </summary>
    public IEnumerator AutoBackup()
    {
        yield return _second;
        while (Game.dataPlayerCreated is not { isLoggedGoogle: true })
        {
            yield return _second;
        }
        var profile = Game.dataPlayerCreated!;
        if (!LocalSignIn.IsCorrectAccount(profile))
        {
            yield break;
        }
        DailyBackup.Run(profile, UtilityGame.CurrentTimeServerTimeZoneZero, () =>
        {
            if (!IsDestroyed && GamePrefs.Store.GetInt(KeyNoticeRestore, 0) == 0)
            {
                NoticeRestore();
            }
        });
    }

    /// <summary>Asks once per device whether to restore the server's backup; yes restores the whole save.</summary>
    public void NoticeRestore()
    {
        StopRoutine(_restoreRetry);
        if (TutorialRunning)
        {
            _restoreRetry = StartRoutine(NoticeRestoreLater());
            return;
        }
        GamePrefs.Store.SetInt(KeyNoticeRestore, 1);
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("id_has_data_ask"), yes: OlderRestore.Restore, isYesNo: true);
    }

    // Popups wait while a placed tutorial runs.
    private static bool TutorialRunning => Tutorial.Feature.QKTutorialUIMananger.IsRunning;

    private bool SaleHasStock()
    {
        var account = Game.dataAccount;
        if (account?.dataEventSale is not { } sale)
        {
            return false;
        }
        return ObjectDataHelper.GetPackEventSale(sale.idpack).packList.Exists(item => sale.GetNumberBuy(item.id) < item.maxBuy);
    }

    private IEnumerator NoticeRestoreLater()
    {
        yield return _second;
        NoticeRestore();
    }
}
