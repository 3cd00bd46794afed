using System.Numerics;
using Engine.Mathematics;
using Engine.Routines;

namespace Game.Foundation;

public static partial class UtilityGame
{
    // Design limits. Stage ids run 0 to MAX_STAGE_ID within a map of MAX_STAGE_IN_MAP stages; heroes 0 to MAX_HERO_ID.
    public static int MAX_HERO_LEVEL => 499;
    public static int MAX_ENEMY_LEVEL => 100;
    public static int MAX_SLOT_EQUIP => 2;
    public static int MAX_PET_LEVEL => 9;
    public static int MAX_EQUIPMENT_LEVEL => 499;
    public static int MAX_SKILL_LEVEL => 20;
    public static int MAX_HERO => 6;
    public static int MAX_HERO_ID => 5;
    public static int MAX_SKILL => 20;
    public static int MAX_STAMINA_REVIVE => 1;
    public static int MAX_STAGE_ID => 14;
    public static int MAX_COIN_IN_MAP => 75;
    public static int MAX_STAGE_IN_MAP => 15;
    public static int MAX_STAMINA => 200;
    public static int TIME_BETWEEN_VIDEO_MAIN => 10;
    public static int MAX_SOUL_BET_WEEK => 3000;
    public static int MAX_SOUL_STREAK_WEEK => 10000;
    public static int RATE_GOLD_TO_EVENT_COIN => 100;
    public static int SUMMONER_ID => 9999;
    public static int limitSlotInventory1 => 99;
    public static int limitSlotInventory2 => 999;
    public static int TURN_RAID_FREE => 2;
    public static int STAMINA_RAID => 10;
    public static int ROUNDSKIPTRICKMODE => 10;
    public static int MAX_VIDEO_MAIN => 7;
    public static int MAX_NUMBER_SLOT => 12;
    public static int MAX_LEVEL_VIP => 9;

    public static bool canUpdateDataToServer => false;

    /// <summary>The integer forms of booleans in the preference store.</summary>
    public static int TRUE => 1;

    public static int FALSE => 0;

    public static string RankKeySurvival => "SurvivalRank";

    public const int MAX_WATCH_LOSE = 5;
    public const float MULTI_HEALTH_PVP = 10.0f;
    public const float MAP_4_SPEED = 0.5f;
    public static float rangeFlip => 0.05f;
    public const float POWER_UP_VIDEO = 0.2f;
    public const int NOT_SET_VALUE = -2;
    public const int NOT_AVAILABLE_VALUE = -1;
    public const float TIME_UPDATE_ONLINE_TIME = 300.0f;
    public const int FreeTurnRaid = 2;
    public const int SecondsInADay = 86400;

    // Preference and record key names; stored data depends on these texts.
    public const string KeyIdUser = "KeyIdUser";
    public const string KeyTimeAutoBackup = "KeyTimeAutoBackup";
    public const string RatedGame = "RatedGame";
    public const string FirstClickVip = "FirstClickVip";
    public const string FirstClickFacebook = "FirstClickFacebook";
    public const string IsEnableAutoButton = "IsEnableAutoButton";
    public const string IsEnableNotiFullStamina = "IsEnableNotiFullStamina";
    public const string KeyEnableRestore = "KeyEnableRestore";
    public const string ExpiryDateLimitedExpRatio = "ExpiryDateLimitedExpRatio";
    public const string ExpiryDateLimitedGoldRatio = "ExpiryDateLimitedGoldRatio";
    public const string QuestSaveDay = "QuestSaveDay";
    public const string DailyQuestData = "DailyQuestData";
    public const string AchievementData = "AchievementData";
    public const string PurchaseCounter = "PurchaseCounter";
    public const string FirstTime = "FirstTime";
    public const string AccumulateSpendRewarded = "AccumulateSpendRewarded";
    public const string KeyGroupLadder = "KeyGroupLadder";
    public const string TimeRewardVideo = "TimeRewardVideo";
    public const string NotificationBoostShop = "NotificationBoostShop";
    public const string PushNotificationEndTimeBoost = "PushNotificationEndTimeBoost";
    public const string PushNotificationEndTimeAuto = "PushNotificationEndTimeAuto";
    public const string RookieProcessNewDayMain = "RookieProcessNewDayMain";
    public const string RookieProcessNewDayTab = "RookieProcessNewDayTab";
    public const string NotificationRebirthAble = "NotificationRebirthAble";
    // The limited-offer reminder has its own flag: sharing the auto-button's key made one switch flip the other.
    public const string IsEnableNotiBeforeEndLimitedOffer = "IsEnableNotiBeforeEndLimitedOffer";
    public const string DataPlayer = "dataPlayer";
    public const string DataPlayerObscured = "dataPlayerObscured";
    public const string DataCreatePlayer = "dataCreatePlayer";
    public const string DataCreatePlayerObscured = "dataCreatePlayerObscured";
    public const string DataAccountObscured = "dataAccountObscured";
    public const string BackupData = "backupData";
    public const string RemoveAds = "removeAds";
    public const string RemoveAdsDailyBonus = "removeAdsDailyBonus";
    public const string SoundBgm = "soungBgm";
    public const string SoundSe = "soungSe";
    public const string NewVersion = "newVersion";
    public const string FirstBranchPoint = "FirstBrandPoint";
    public const string PlayerSkin = "PlayerSkin_";
    public const string LimitedOffer = "KeyLimitedOffer";
    public const string KeyLastDayLogin = "LastDayLoginGame";
    public const string IsEnableNotiHaveLimitedOffer = "isEnableNotiHaveLimitedOffer";
    public const string KeyNotiEventSale = "NotiEventSale";
    public const string KeyNotiEvetnSaleBundle = "NotiEventSaleBundle";
    public const string Soul = "soul";
    public const string Gold = "gold";
    public const string Stamina = "stamina";
    public const string Skip = "skip";
    public const string KeyIsAutoShowStarterPackage = "IsAutoShowStarterPackage";
    public const string KeyIsBoughtStarterPackage = "IsBoughtStarterPackage";
    public const string KeyIsBoughtGrowUpPackage = "IsBoughtGrowUpPackage";
    public const string KeyIsSeenGrowUpPackage = "IsSeenGrowUpPackage";
    public const string KeyIsSeenGrowUpPackageSkip = "IsSeenGrowUpPackageSkip";
    public const string ValueShopTypeSuggest = "SuggestShop";
    public const string ValueShopTypeNormal = "NormalShop";
    public const string KeyBlackMarketUserData = "KeyBlackMarketDataUser";
    public const string KeyRewardInstallTD = "RewardInstallTD";
    public const string KeyTimeGetLeaderBoard = "TimesGetLadderLeaderBoard";
    public const string KeyDataLadderLeaderBoard = "dataLeaderBoardData";
    public const string KeyTimeGetGroupDataLadder = "TimesGetGroupLadder";
    public const string KeySaveBotLadderData = "KeySaveBotDataLadder";
    public const string KeyTimeToChestFree = "TimeToFreeChest_";
    public const string ShakeEasy = "shake_easy";
    public const string ShakeNormal = "shake_normal";
    public const string ShakeMedium = "shake_medium";
    public const string ShakeHard = "shake_hard";
    public const string Session = "SESSION";
    public const string PurchaseMoneyCount = "PurchaseMoneyCout";
    public const string UnlockBetFeature = "unlockBet";
    public const string EventCoin = "event_coin";
    public const string KeyVersionDataBackup = "KeyVersionData";
    public static string country_code_key => "KeyCountryUser";

    public static readonly TypeLevelMap[] listTypeMap = [TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Extreme, TypeLevelMap.Nightmare, TypeLevelMap.Hell];
    public static readonly string[] listNamePowerUp = ["Attack Damage", "Health Points", "Attack Speed", "Defence"];
    public static readonly List<int> dayCollectDailyRewardTracking = [1, 3, 7, 14, 28];
    public static readonly List<int> levelUserTracking = [5, 8, 10, 12, 15, 22, 30];
    public static readonly TimeSpan TimeFirstResetMarket = new(5, 0, 0);
    public static readonly TimeSpan TimeSecondResetMarket = new(18, 0, 0);
    public static readonly DateTime timeStartEventLadder = new(2018, 5, 14, 0, 0, 1, DateTimeKind.Utc);

    /// <summary>Euler angles of a half turn about the vertical axis: the mirrored side view of a character.</summary>
    public static readonly Vector3 flipCharacter = new(0f, 180f, 0f);

    public static readonly Color Transparent = new(1f, 1f, 1f, 0f);

    /// <summary>A one-second wait that routines share instead of making their own.</summary>
    public static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>The hero id in each character slot.</summary>
    public static int[] slotCharacter { get; set; } = [0, 1, 2, 3, 4, 5];
    public static string country_code { get; set; } = "";
    public static int lockIos { get; set; } = -1;
    public static bool IS_DEBUG { get; set; } = true;

    /// <summary>The game's test flag; the developer clock shift only counts while it is on.</summary>
    public static bool IS_TEST { get; set; }
    public static bool refreshView { get; set; }
    public static bool IsGamePause { get; set; }

    public static bool IsClickNewFeed { get; set; }

    private static void ResetSettings()
    {
        slotCharacter = [0, 1, 2, 3, 4, 5];
        country_code = "";
        lockIos = -1;
        IS_DEBUG = true;
        IS_TEST = false;
        refreshView = false;
        IsGamePause = false;
        IsClickNewFeed = false;
    }
}
