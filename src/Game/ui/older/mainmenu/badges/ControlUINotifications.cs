using System.Collections;
using Engine.Routines;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Data;
using Game.Events;
using Game.Events.Noel;
using Game.Net;
using Game.Quests;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Timers;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The red dots of the older menu's bars. Keeps nothing of its own: every rule is worked out again from the
/// records, today's seen flags, the event rows and the wallet each time it runs.
/// </summary>
public sealed class ControlUINotifications : Behaviour
{
    public const string SeenGrowUpKey = "IsSeenGrowUpPackage";
    public const string SeenGrowUpSkipKey = "IsSeenGrowUpPackageSkip";
    public const int NoelKeyItem = 3;

    private static readonly WaitForSeconds _second = new(1f);
    // Asked every second: one delegate made once, not a new one per tick.
    private static readonly Func<LimitedEventType, bool> _isEventEnabled = static kind => ServerModuleEvent.Instance.IsEnable(kind);

    private static GameManager Game => GameManager.Current;

    private static ControlUIMainMenu? controlsUI => SceneMainMenu.controls?.controlsUI;

    private static DataDailyLocal Seen => Game.managerFeatureMain.dataDaiLyResetOnDay;

    /// <summary>The listeners, and the limited-event rule every second from a second on.</summary>
    public void Init()
    {
        this.RegisterListener(EventID.SpendMoney, (_, _) =>
        {
            // A purchase never breaks on a badge.
            try
            {
                CheckEventNoti();
                CheckLimitedEventNoti();
            }
            catch (Exception e)
            {
                Log.Exception("MainMenu", e, "the badges after a purchase");
            }
        });
        this.RegisterListener(EventID.LevelUp, (_, _) =>
        {
            CheckEventNoti();
            UpdateUINoti();
        });
        this.RegisterListener(EventID.UpdateNotiEvent, (_, _) =>
        {
            CheckEventNoti();
            CheckLimitedEventNoti();
        });
        this.RegisterListener(EventID.UpdateNotiEventHalloween, (_, _) => CheckHalloweenNoti());
        this.RegisterListener(EventID.UpdateAchievementProcess, (_, _) => CheckNotiQuestAchievement());
        this.RegisterListener(EventID.UpdateQuestProcess, (_, _) => CheckNotiQuestAchievement());
        StartRoutine(EverySecond());
    }

    /// <summary>The bottom bar's upgrade and skill dots, from the hero the menu shows.</summary>
    public static void UpdateUINoti()
    {
        if (controlsUI is not { } ui || MainMenuController.Instance is not { } hero)
        {
            return;
        }
        ui.controlUIBottom.SetNotificationUpdate(hero.CanUpdateEquipment());
        ui.controlUIBottom.SetNotificationSkill(hero.CanUpdateSkill());
    }

    public static bool CheckNotiUpdateEquipment() => MainMenuController.Instance?.CanUpdateEquipment() ?? false;

    public static bool CheckNotiUpdateSkill() => MainMenuController.Instance?.CanUpdateSkill() ?? false;

    /// <summary>Survival never calls for attention.</summary>
    public static void CheckNotiSurvivalMode() => controlsUI?.controlUIBottom.SetNotiSurvivalMode(false);

    /// <summary>
    /// A mode not yet played today; with the duel open, the server's last duel against this hero decides, and a
    /// failed request falls back to the modes.
    /// </summary>
    public void CheckNotiPVPMode()
    {
        if (controlsUI is not { } ui || Game.Slots.GetCurrDataPlayerCreated()?.dataPlayer is not { } hero)
        {
            return;
        }
        var ladder = ModeManager.CanPlayLadder && !hero.isPlayedLadder;
        var arena = ModeManager.CanPlayPVPMode && !hero.isPlayedPVP;
        var duel = ModeManager.CanPlayDuelMode && !hero.isPlayedDuel;
        var local = ladder || arena || duel;
        if (!ModeManager.CanPlayDuelMode || ServerManager.Instance is not { } client || Game.dataPlayerCreated is not { } profile)
        {
            ui.controlUIBottom.SetNotiPVPMode(local);
            return;
        }
        var pvpId = DataPlayer.GetPVPId(profile, Game.selectedSlotId, false);
        client.ModuleFriend.GetTimeLastBattle(pvpId, (code, reply) =>
        {
            if (!IsDestroyed)
            {
                OnLastDuel(pvpId, code, reply, local);
            }
        });
    }

    /// <summary>The server's last duel: a newer one, or a new season, lights the PvP dot and the duel entry.</summary>
    public static void OnLastDuel(string pvpId, int code, TimeDuel? reply, bool local)
    {
        if (controlsUI is not { } ui)
        {
            return;
        }
        if (code != ErrorCode.Success || reply is null || Game.dataAccount?.duelMode is not { } duel)
        {
            ui.controlUIBottom.SetNotiPVPMode(local);
            return;
        }
        var stored = duel.GetLastTimeBattle(pvpId);
        var newer = !TimeFormats.TryConvertStringTime(reply.ti, out var fought) || stored is null || fought > stored.DateTime;
        if (reply.ss == duel.lastSeason && !newer)
        {
            return;
        }
        duel.isNoti = true;
        if (ui.controllerPanel.GetControllerUI(TypeWindowInMainMenu.ArenaMode) is IDuelEntryBadge window)
        {
            window.SetDuelNoti(true);
        }
        ui.controlUIBottom.SetNotiPVPMode(true);
        if (reply.ss != duel.lastSeason)
        {
            duel.lastTimeBattle = [];
        }
        duel.lastSeason = reply.ss;
    }

    /// <summary>A daily quest or an achievement waits to be claimed.</summary>
    public static void CheckNotiQuestAchievement() =>
        controlsUI?.controlPanelRight.SetNotificationDailyQuestAndAchievement(QuestBadge.AnyClaimable(GameManager.Current));

    /// <summary>The event dot (spend ladder, starter gift, growth funds) and the premium dot (spend ladder).</summary>
    public static void CheckEventNoti()
    {
        if (controlsUI is not { } ui)
        {
            return;
        }
        var spend = IsHasAccumulateSpendReward();
        var starter = Remote() is { EnableFeatureStarterGift: true } && !Game.IsCollectedDailyReward();
        var funds = IsHasGrowUpGift() || IsHasGrowUpGiftSkip();
        var suggest = IsSuggestBuyGrowUp() || IsSuggestBuyGrowUpSkip();
        ui.controlPanelRight.SetNotiEvent(spend || starter || funds || suggest);
        ui.controlPanelLeft.SetNotificationPremiumUser(spend);
    }

    public static bool IsHasAccumulateSpendReward()
    {
        if (Game.dataPlayerCreated is not { } profile || ObjectDataManager.Instance?.listAccumulateSpendData is not { } tiers)
        {
            return false;
        }
        return tiers.Any(t => !(profile.rewardedListSpend?.Contains(t.id) ?? false) && t.requireLocal <= profile.accumulateSpendLocal);
    }

    public static bool IsHasGrowUpGift() => Framework.Badges.BadgeChecks.GrowUpGift(Game, skip: false);

    public static bool IsHasGrowUpGiftSkip() => Framework.Badges.BadgeChecks.GrowUpGift(Game, skip: true);

    public static bool IsSuggestBuyGrowUp() => GamePrefs.Store.GetInt(SeenGrowUpKey, 0) == 0;

    public static bool IsSuggestBuyGrowUpSkip() => GamePrefs.Store.GetInt(SeenGrowUpSkipKey, 0) == 0;

    /// <summary>The limited-event dot, while the server clock is known and its button shows.</summary>
    public static void CheckLimitedEventNoti()
    {
        if (!UtilityGame.haveTimeServer || controlsUI is not { } ui || !ui.controlPanelRight.IsShown(ControlUIPanelRight.LimitedEvent))
        {
            return;
        }
        var on = LimitedEventBadges.AnyForMenu(Game, Seen, _isEventEnabled, SceneMainMenu.EnableEventStage, SceneMainMenu.CurrentTimeServerNowTimeZoneZero);
        ui.controlPanelRight.SetNotificationLimitedEvent(on);
    }

    /// <summary>The online gift's countdown and dot, every second on the menu's timers.</summary>
    public static void CheckNotiOnlineGift()
    {
        if (Remote() is not { EnableFeatureOnlineGift: true } || SceneMainMenu.controls is not { } menu)
        {
            return;
        }
        var timer = new CountTimeData(TypeCountTime.Server_GMT_0, DateTime.MaxValue, _ => ShowOnlineGift());
        menu.controlsTimes.RegisterOrAddCallBack(KeyCountTime.OnlineGift, timer, isCallInit: true);
    }

    /// <summary>
    /// Writes what the online-gift button reads into <paramref name="time"/>: the time left, "claim", or "end" once
    /// all are taken. True while a gift waits (the dot). The time is written in place: it changes every second.
    /// </summary>
    public static bool ShowOnlineGiftState(Label time, UserDataOnlineGift record, IReadOnlyList<DataOnlineGift> rows, bool testMode)
    {
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(rows);
        var i = record.idOnlineGiftCurent;
        if (i < 0 || i >= rows.Count)
        {
            time.Text = Localize.GetLocalizedString("end");
            return false;
        }
        var required = testMode ? rows[i].timeRequired / 100 : rows[i].timeRequired;
        var left = required - record.timeInGameFromLastReceive;
        if (left <= 0)
        {
            time.Text = Localize.GetLocalizedString("claim");
            return true;
        }
        Span<char> text = stackalloc char[ClockText.MaxLength];
        time.SetText(text[..ClockText.Write(text, left / 3600, left % 3600 / 60, left % 60)]);
        return false;
    }

    /// <summary>The Halloween dot, while the server clock is known and its button shows.</summary>
    public static void CheckHalloweenNoti()
    {
        if (!UtilityGame.haveTimeServer || controlsUI is not { } ui || !ui.controlPanelRight.IsShown(ControlUIPanelRight.Halloween))
        {
            return;
        }
        ui.controlPanelRight.SetNotificationHalloween(HalloweenHolds());
    }

    public static bool HalloweenHolds()
    {
        if (!ServerModuleEvent.Instance.IsEnable(LimitedEventType.Halloween) || Game.dataAccount?.dataEventHalloween is not { } record)
        {
            return false;
        }
        var seen = Seen;
        var rounds = DynamicDataLoader.EventData?.halloweenTrickModeReward;
        var trick = !seen.wasNotiHalloweenTrickMode
            || (rounds?.Exists(r => !(record.listRewardTrickMode?.Contains(r.index) ?? false) && r.roundRequired <= record.roundTrickModeHighest) ?? false);
        var campaign = !seen.wasNotiHalloweenCampaign
            || (record.allIdEventStageComplete?.Count ?? 0) > (record.allRewardStageReceived?.Count ?? 0);
        return trick || campaign || !seen.wasNotiHalloweenSurvival;
    }

    /// <summary>The Christmas dot, while the server clock is known and its button shows.</summary>
    public static void CheckNoelNoti()
    {
        if (!UtilityGame.haveTimeServer || controlsUI is not { } ui || !ui.controlPanelRight.IsShown(ControlUIPanelRight.Noel))
        {
            return;
        }
        ui.controlPanelRight.SetNotiNoel(NoelHolds());
    }

    public static bool NoelHolds()
    {
        if (Game.dataAccount?.dataEventNoel is not { } record)
        {
            return false;
        }
        if (!Seen.wasNotiLimitedEventNoel)
        {
            return true;
        }
        var tiers = ObjectDataManager.Instance?.dataNoelEvent?.spendDataEvent;
        if (tiers is not null && NoelBadges.Bank(GameManager.Current, record, tiers))
        {
            return true;
        }
        if (Game.Wallet.GetResourceKey().Exists(static s => s.idItem == NoelKeyItem))
        {
            return true;
        }
        return tiers?.Exists(t => !(record.rewardedListSpend?.Contains(t.id) ?? false) && t.requireLocal <= record.currentMoney) ?? false;
    }

    /// <summary>Does nothing: nothing is announced on the first game.</summary>
    public static void TryShowNotiFirstGame()
    {
    }

    private static void ShowOnlineGift()
    {
        if (controlsUI is not { } ui || Game.dataAccount?.dataOnlineGift is not { } record)
        {
            return;
        }
        var rows = ObjectDataManager.Instance?.onlinegiftData?.listDataOnlineGift ?? [];
        if (ui.controlPanelRight.TimeOf(ControlUIPanelRight.OnlineGift) is { } time)
        {
            ui.controlPanelRight.SetBadge(ControlUIPanelRight.OnlineGift, ShowOnlineGiftState(time, record, rows, UtilityGame.IS_TEST));
        }
    }

    private static RemoteConfigValue? Remote() => ObjectLifetime.FindObjectOfType<RemoteConfigValue>();

    private static IEnumerator EverySecond()
    {
        while (true)
        {
            yield return _second;
            CheckLimitedEventNoti();
        }
    }
}

/// <summary>A window with a friend-duel entry whose dot the menu's PvP rule can light.</summary>
public interface IDuelEntryBadge
{
    void SetDuelNoti(bool shown);
}
