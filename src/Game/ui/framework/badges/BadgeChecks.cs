using Game.App;
using Game.Data;

namespace Game.Ui.Framework.Badges;

/// <summary>
/// When each badge shows, read from the saved records, the preferences and the design data. With no
/// records loaded a badge has nothing to show.
/// </summary>
public static class BadgeChecks
{
    public const string GrowthFundKey = "HadClickedGrowthFund";
    public const string SkipGrowthFundKey = "HadClickedSkipGrowthFund";
    public const string MightySquadKey = "HadClickedMightySquad";
    public const string BoostShopKey = "NotificationBoostShop";
    public const string SeenGrowUpKey = "IsSeenGrowUpPackage";
    public const string SeenGrowUpSkipKey = "IsSeenGrowUpPackageSkip";
    public const string RookieMainKey = "RookieProcessNewDayMain";
    public const string FirstClickFacebookKey = "FirstClickFacebook";
    public const int VideosPerDay = 5;

    /// <summary>Waiting times past this count as "never opened": a stored time far in the future.</summary>
    public const long NeverOpened = 1_000_000_000;

    /// <summary>The limited events whose new period a badge announces; the event button's dot looks for any of them.</summary>
    public static IReadOnlyList<string> LimitedEventNames { get; } =
    [
        "EventContinuousSpend", "EventLadder", "EventViral", "EventWheel", "EventSuperWheel", "EventAlmightyKey", "EventExchange",
        "EventLevelChallenges", "EventSale", "EventSpend", "EventRaidBot", "EventWeekendOffer", "EventGrayGacha", "EventAmazing",
        "EventSpecial", "EventLimitedSale", "Event7ChallengeDays", "EventBingo", "EventLogin2", "EventViral1",
        "EventLoginVipContribution", "EventSaleBundle", "EventExchangeNew", "EventGachaNew", "EventAlmightyNew", "EventJigsaw",
    ];

    public static bool HasNewCharacterUnlock(int heroId)
    {
        var heroes = ObjectDataManager.Instance?.inAppPurchaseHero?.purchaseHeroDatas;
        if (heroes is null)
        {
            return false;
        }
        foreach (var hero in heroes)
        {
            if ((heroId == -1 || hero.heroId == heroId) && QKNoti.IsMarked(QKNoti.GetID(QKNoti.Type.Character, hero.heroId)))
            {
                return true;
            }
        }
        return false;
    }

    public static bool VideoReward(GameManager game) => UtilityGame.haveTimeServer && game.dataAccount is { } account && account.rewardAdsMain.countVideoMainInDay < VideosPerDay;

    /// <summary>A free chest is ready when its wait is over, or when its last opening lies far in the future.</summary>
    public static bool ChestReady(long remainingSeconds) => remainingSeconds <= 0 || remainingSeconds > NeverOpened;

    /// <summary>The shop's chest button: a chest is ready; with both still waiting, while the shop's packages were reset.</summary>
    public static bool EitherChestReady(long remaining0, long remaining1) =>
        remaining0 > NeverOpened || remaining1 > NeverOpened || remaining0 <= 0 || remaining1 <= 0 || QKNoti.IsMarked(nameof(EventID.ResetShopPackage));

    /// <summary>Seconds left on a chest's free turn, from its interval and its last free opening.</summary>
    public static long ChestRemaining(int freeTimeSeconds, TimeInGame lastOpened)
    {
        ArgumentNullException.ThrowIfNull(lastOpened);
        var since = (long)(UtilityGame.CurrentTimeServerNowTimeZoneZero - lastOpened.DateTime).TotalSeconds;
        return freeTimeSeconds - since;
    }

    public static bool FirstPurchaseNotLookedAt(GameManager game) => game.dataAccount is not null && !QKNoti.IsMarked(QKNoti.GetID(QKNoti.Type.FirstPurchase));

    public static bool NewPet(GameManager game)
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return false;
        }
        foreach (var pet in profile.ownedPetSupport)
        {
            if (QKNoti.IsMarked(QKNoti.GetID(QKNoti.Type.NewPet, pet)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A group of the bag holds items and was not looked at since its last new item; -1 tries the three groups.</summary>
    public static bool Inventory(GameManager game, int group)
    {
        if (group == -1)
        {
            return Inventory(game, 0) || Inventory(game, 1) || Inventory(game, 2);
        }
        return group is >= 0 and <= 2 && GetResoucesCountByIndex(game, group) && !QKNoti.IsMarked(QKNoti.GetID(QKNoti.Type.NewItem, group));
    }

    public static bool GetResoucesCountByIndex(GameManager game, int group)
    {
        if (game.dataPlayerCreated?.inventoryNew is not { } bag)
        {
            return false;
        }
        return group switch
        {
            0 => bag.accessories.Count > 0,
            1 => bag.recipes.Count > 0 || bag.materials.Count > 0,
            2 => bag.keyItem.Count > 0 || bag.crystals.Count > 0 || bag.cards.Count > 0 || bag.fragmentRarity.Count > 0,
            _ => false,
        };
    }

    /// <summary>Kept as the menu has always read it: without premium levels the VIP dot shows until the first VIP click.</summary>
    public static bool CanShowNotificationVip(GameManager game)
    {
        var unseen = !GamePrefs.Store.HasKey(UtilityGame.FirstClickVip);
        if (game.maxLevelPremiumUser != 0 || game.dataAccount?.premiumData.listInstantReward.Count > 0)
        {
            return unseen;
        }
        return true;
    }

    public static bool ClaimRewardVip(GameManager game) =>
        CanShowNotificationVip(game) || (game.dataAccount is { } account && game.maxLevelPremiumUser >= account.premiumData.listInstantReward.Count);

    public static bool PrefIsZero(string key) => GamePrefs.Store.GetInt(key) == 0;

    public static bool GrowFund() => PrefIsZero(GrowthFundKey) || PrefIsZero(SkipGrowthFundKey);

    /// <summary>The growth pack not yet looked at nor bought, or, once the hero bought it, a reward row it has reached and not taken.</summary>
    public static bool GrowUpPackage(GameManager game, bool skip) =>
        (GamePrefs.Store.GetInt(skip ? SeenGrowUpSkipKey : SeenGrowUpKey) != 1 && game.dataAccount is not null
            && !QKNoti.IsMarked(nameof(EventID.BuyGrowUpSuccess) + (skip ? "_1" : "_0")))
        || GrowUpGift(game, skip);

    /// <summary>The selected hero bought the growth pack (or its skip twin) and a reward row at or below its shown level is not taken.</summary>
    public static bool GrowUpGift(GameManager game, bool skip)
    {
        if (game.Slots.GetCurrDataPlayerCreated()?.dataPlayer is not { } hero || !(skip ? hero.isBoughtGrowUpPackageSkip : hero.isBoughtGrowUpPackage))
        {
            return false;
        }
        var table = skip ? ObjectDataManager.Instance?.growUpDataSkip : ObjectDataManager.Instance?.growUpData;
        var claimed = skip ? hero.claimedGrowUpPackageSkipId : hero.claimedGrowUpPackageId;
        var shown = (game.HeroLv?.level ?? 0) + 1;
        return table?.listRewardData.Exists(r => r.level <= shown && !(claimed?.Contains(r.level) ?? false)) ?? false;
    }

    /// <summary>Today's daily reward is still to collect.</summary>
    public static bool Bonus(GameManager game) => game.dataPlayerCreated is not null && !game.IsCollectedDailyReward();

    /// <summary>The first-purchase offer is shown to this account.</summary>
    public static bool FirstPurchase(GameManager game)
    {
        var offer = ObjectDataManager.Instance?.firstpurchaseData?.firstPurchaseData;
        return offer is not null && game.dataAccount is { } account && account.firstpurchaseData.IsShow(game.dataPlayerCreated, offer.stageShow);
    }

    /// <summary>Raid is open and none of its three modes was played today.</summary>
    public static bool RaidMode(GameManager game) =>
        game.dataAccount is not null && Battle.Modes.ModeManager.CanUnlockRaidMode
        && !QKNoti.IsMarked(RaidModeKey(0)) && !QKNoti.IsMarked(RaidModeKey(1)) && !QKNoti.IsMarked(RaidModeKey(2));

    /// <summary>0: a normal daily quest to claim; 1: an achievement to claim; -1: either. Any other value has nothing to show.</summary>
    public static bool Quest(GameManager game, int which) => Game.Quests.QuestBadge.Claimable(game, which);

    public static bool SaveLoadButton(GameManager game) => game.dataPlayerCreated is { isNotifySaveLoadInDay: false };

    public static bool NotMarked(GameManager game, string key) => game.dataAccount is not null && !QKNoti.IsMarked(key);

    public static string RaidModeKey(int mode) => nameof(EventID.PlayRaidMode) + "_" + mode.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool AnyLimitedEventMarked()
    {
        foreach (var name in LimitedEventNames)
        {
            if (QKNoti.IsMarked(name))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>No limited event runs while the schedule is empty.</summary>
    /// <summary>The limited events whose running lights the event button.</summary>
    public static IReadOnlyList<LimitedEventType> RunningEventKinds { get; } =
    [
        LimitedEventType.EventContinuousSpend, LimitedEventType.EventLadder, LimitedEventType.EventViral, LimitedEventType.EventWheel,
        LimitedEventType.EventSuperWheel, LimitedEventType.EventAlmightyKey, LimitedEventType.EventExchange,
        LimitedEventType.EventLevelChallenges, LimitedEventType.EventSale, LimitedEventType.EventSpend, LimitedEventType.EventRaidBot,
        LimitedEventType.EventWeekendOffer, LimitedEventType.EventGrayGacha, LimitedEventType.EventAmazing, LimitedEventType.EventSpecial,
        LimitedEventType.EventLimitedSale, LimitedEventType.Event7ChallengeDays, LimitedEventType.EventBingo, LimitedEventType.EventLogin2,
        LimitedEventType.EventViral1, LimitedEventType.EventLoginVipContribution, LimitedEventType.EventSaleBundle,
        LimitedEventType.EventExchangeNew, LimitedEventType.EventGachaNew, LimitedEventType.EventAlmightyNew,
    ];

    /// <summary>Whether one of the event button's kinds runs now; without the client nothing runs.</summary>
    public static bool IsHavingEvent()
    {
        if (Net.ServerManager.Instance?.ModuleEvent is not { } module)
        {
            return false;
        }
        foreach (var kind in RunningEventKinds)
        {
            if (module.IsEnable(kind))
            {
                return true;
            }
        }
        return false;
    }

    public static bool GoldenWeekUnclaimed(GameManager game) => game.dataAccount is { dataEventGoldenWeek.isClaimed: false };

    public static bool RookieNewDay() => GamePrefs.Store.GetInt(RookieMainKey) == 1;

    /// <summary>The home's event button: a new day not looked at, or a mission or chest to claim.</summary>
    public static bool RookieMain(GameManager game) => RookieNewDay() || game.dataAccount?.dataRookieProcess?.HaveUnClaimGifts() == true;

    public static bool RookieTab(GameManager game, int day)
    {
        if (game.dataAccount?.dataRookieProcess is not { } rookie)
        {
            return false;
        }
        return GamePrefs.Store.GetInt(RecordKeys.RookieProcessNewDayTab) == 1
            ? day == rookie.GetCurrentDay(UtilityGame.CurrentTimeServerNowTimeZoneZero)
            : rookie.HaveUnclaimedMission(day);
    }
}
