using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Badges;

namespace Game.Economy.Days;

/// <summary>
/// Everything a new server day resets, in its order: once per roll-over, however many days were missed.
/// Records that are missing count as empty; no step fails on them.
/// </summary>
internal sealed class DailyResets(ManagerFeatureMain owner, GameManager game, IPreferenceStore prefs, Action<int, DataPlayer> saveSlot)
{
    public const int LoginDaysMax = 6;
    private const string ArenaTicketSource = "free_new_day";

    // The raid lobby's badge keys, one per raid mode.
    private static readonly string[] _raidNoticeKeys =
        [.. Enumerable.Range(0, DataCreatePlayer.RaidModes).Select(static mode => nameof(EventID.PlayRaidMode) + "_" + mode.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public void Run(DataCreatePlayer profile, DataAccount account)
    {
        RookieNewDay(account);
        ResetNumberWatchLoseArena(profile);
        ResetDailyRewardCycle(profile);
        // Written at once: a quit before any screen saves them would bring yesterday's marks back for the new day.
        owner.dataDaiLyResetOnDay.ResetOnDay();
        owner.SaveDataLocalAccount();
        owner.ResetFreeTimeChest();
        game.Funds.ReceiveInvestmentDailyNewDay();
        account.dataQKSurvival?.NewDay();
        ResetRaidTurns(profile, account);
        ResetVideoRewards(account);
        game.TrySetPremiumUser();
        AddDayEventLogin2(account);
        global::Game.Events.Free.LoginClaims.AddDay(game, account);
        ResetBoostShops(account);
        MarkGrowUpPackages(profile);
        if (owner.Seams.NewQuest is { } newQuest)
        {
            newQuest();
            Log.Info("day", "ResetQuest");
        }
        if (account.staminaShop is { } staminaShop)
        {
            staminaShop.allUserDataStamina = [];
        }
        Log.Info("day", "ResetBuyStamina");
        ResetBlackMarket(account);
        ResetPackageShop(account);
        game.Maps?.ClearDataSkip();
        Log.Info("day", "ResetSkipStage");
        owner.Seams.NewDay7ChallengeDays?.Invoke();
        account.dataEventViral1?.NewDay();
        // A time window is claimable only on its own day.
        account.dataEventViral?.NewDay();
        // The amazing event's per-rule caps are per server day.
        account.dataEventAmazing?.ClearDataDay();
        DailyArenaTicket();
        QKNoti.SetCheckGrowthFund(UtilityGame.FALSE);
        QKNoti.SetCheckSkipGrowthFund(UtilityGame.FALSE);
        QKNoti.SetCheckMightySquad(UtilityGame.FALSE);
        game.Counter.ResetGameCounter();
        Log.Info("day", "ResetGameCounter");
        profile.playDay += 1;
        owner.Seams.AddLoginMission?.Invoke();
        owner.Seams.CheckByDay?.Invoke(profile.playDay);
        profile.isNotifySaveLoadInDay = false;
        Post(EventID.SaveLoadInDayChange);
        Post(EventID.UpdateNotiEvent);
        account.dataEventGoldenWeek?.ResetDay();
        Post(EventID.UpdateGoldenWeek);
        game.SaveDataPlayerCreated();
    }

    private void RookieNewDay(DataAccount account)
    {
        account.dataRookieProcess?.NewDay();
        Post(EventID.UpdateRookieNotificationMain);
        Post(EventID.UpdateRookieNotificationTab);
    }

    private void ResetNumberWatchLoseArena(DataCreatePlayer profile)
    {
        foreach (var slot in profile.listPlayerCreated ?? [])
        {
            if (slot?.dataPlayer is { NumberWatchLose: > 0 } hero)
            {
                hero.NumberWatchLose = 0;
                saveSlot(slot.indexCreate, hero);
            }
        }
    }

    private void ResetDailyRewardCycle(DataCreatePlayer profile)
    {
        if (game.Designs?.itemdailyData?.listItemDaily is { } rows && profile.dayCollectR >= rows.Count)
        {
            profile.dayCollectR = 0;
        }
    }

    // The lists are refilled at once to their fresh values, one entry per raid mode: readers index them by mode.
    private void ResetRaidTurns(DataCreatePlayer profile, DataAccount account)
    {
        profile.turnRaid = [.. Enumerable.Repeat(Battle.Modes.Raid.RaidDay.FreeChances, DataCreatePlayer.RaidModes)];
        profile.turnRaidBuy = [.. Enumerable.Repeat(0, DataCreatePlayer.RaidModes)];
        profile.turnRaidBuyAds = [.. Enumerable.Repeat(0, DataCreatePlayer.RaidModes)];
        for (var mode = 0; mode < DataCreatePlayer.RaidModes; mode++)
        {
            account.listNotiChecked?.Remove(_raidNoticeKeys[mode]);
        }
        Post(EventID.PlayRaidMode);
    }

    private static void ResetVideoRewards(DataAccount account)
    {
        if (account.rewardAdsMain is not { } ads)
        {
            return;
        }
        ads.lastTimeWatchVideo = new TimeInGame(UtilityGame.CurrentTimeServerTimeZoneZero.Date);
        ads.countVideoMainInDay = 0;
        ads.countVideoBonus = 0;
    }

    // The counter never passes the six days the event rewards; the day's notice is set once.
    private void AddDayEventLogin2(DataAccount account)
    {
        var login = account.dataEventLogin2;
        if (login is null || !game.LimitedEvents.IsEnable(LimitedEventType.EventLogin2) || login.numberDayLogin >= LoginDaysMax)
        {
            return;
        }
        login.numberDayLogin += 1;
        account.listNotiChecked ??= [];
        if (!account.listNotiChecked.Contains(UserDataEventLogin2.NoticeKey))
        {
            login.NewDay(account.listNotiChecked);
            Post(EventID.UpdateNotiEvent);
        }
    }

    private void ResetBoostShops(DataAccount account)
    {
        if (account.dataRentShop is { } rent)
        {
            rent.countBoostIAP = 0;
            rent.countBoostPlatium = 0;
            rent.countBoostVideo = 0;
        }
        prefs.SetInt(RecordKeys.NotificationBoostShop, 0);
        if (account.dataAutoSystemShop is { } auto)
        {
            auto.countBoostIap = 0;
            auto.countBoostPlatinum = 0;
            auto.countBoostVideo = 0;
        }
    }

    private void MarkGrowUpPackages(DataCreatePlayer profile)
    {
        var skip = false;
        var plain = false;
        foreach (var slot in profile.listPlayerCreated ?? [])
        {
            skip |= slot?.dataPlayer?.isBoughtGrowUpPackageSkip == true;
            plain |= slot?.dataPlayer?.isBoughtGrowUpPackage == true;
        }
        prefs.SetInt(RecordKeys.KeyIsSeenGrowUpPackageSkip, skip ? UtilityGame.TRUE : UtilityGame.FALSE);
        prefs.SetInt(RecordKeys.KeyIsSeenGrowUpPackage, plain ? UtilityGame.TRUE : UtilityGame.FALSE);
    }

    // A record that never reset is reset at once, which stamps today: it does not reset a second time.
    private void ResetBlackMarket(DataAccount account)
    {
        var market = account.dataBlackMarket ??= new DataBlackMarketUser();
        var today = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        if (market.TryGetLastReset(out var last) && last.Date == today.Date)
        {
            return;
        }
        // Posted between the mark and the clearing: its listeners see the mark and still the old shelf.
        if (market.Clear(account.listNotiChecked ??= [], today, () => Post(EventID.ResetBlackMarket)))
        {
            game.SaveDataAccount();
        }
    }

    // Weekly, on the first package row's weekday; a missed weekday clears at the next visit.
    private void ResetPackageShop(DataAccount account)
    {
        var shop = account.dataShopPackage ??= new ShopPackageDataUser();
        var today = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        if (!shop.TryGetLastReset(out var last))
        {
            ClearPackageShop(shop, account, today);
            return;
        }
        var rows = game.Designs?.packageData?.listPackageData;
        if (PackageShopReset.IsDue(last, rows is [var first, ..] ? first : null, today))
        {
            ClearPackageShop(shop, account, today);
        }
    }

    private void ClearPackageShop(ShopPackageDataUser shop, DataAccount account, DateTime now)
    {
        if (shop.ClearData(account.listNotiChecked ??= [], now))
        {
            game.SaveDataAccount();
        }
        Post(EventID.ResetShopPackage);
    }

    // Tops the tickets up to a new player's count; the grant is made even when it is 0.
    private void DailyArenaTicket()
    {
        var cap = game.Designs?.createplayerData?.dataCreatePlayer.arenaTicket ?? 0;
        var amount = Math.Clamp(cap - game.Wallet.GetResourceArenaTicket(), 0, cap);
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, amount, ArenaTicketSource, "14");
    }

    private void Post(EventID id) => game.Bus.PostEvent(id);
}
