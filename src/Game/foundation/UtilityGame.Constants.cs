/*
 * Republishes values from GameConstants, StoreBundleIds, RecordKeys and RunFlags, so callers can
 * reach them through UtilityGame alone. The form of a member decides when its value is taken: a
 * const is fixed at compile time, a static readonly field is filled once when the static fields of
 * this class are initialised, and a property asks its source at every read. The run flags at the
 * end can also be written, and the write goes straight to RunFlags. To change a value, change it
 * in its source class, since the members here repeat no literals.
 */
using Engine.Routines;

namespace Game.Foundation;

public static partial class UtilityGame
{
    /// <summary>
    /// As a property this is read at run time, so it cannot serve as a case label, an attribute
    /// argument or a default parameter value, unlike the const members further down.
    /// </summary>
    public static int MAX_HERO_LEVEL => GameConstants.MAX_HERO_LEVEL;
    /// <summary>
    /// StoreBundleIds fills this once from the assembly's metadata. A build that sets no such entry
    /// yields an empty string rather than null, so test for empty text.
    /// </summary>
    public static string FreeBundleId => StoreBundleIds.FreeBundleId;
    public static string IosFreeBundleId => StoreBundleIds.IosFreeBundleId;
    public static int MAX_ENEMY_LEVEL => GameConstants.MAX_ENEMY_LEVEL;
    public static int MAX_SLOT_EQUIP => GameConstants.MAX_SLOT_EQUIP;
    public static int MAX_PET_LEVEL => GameConstants.MAX_PET_LEVEL;
    public static int MAX_EQUIPMENT_LEVEL => GameConstants.MAX_EQUIPMENT_LEVEL;
    public static int MAX_SKILL_LEVEL => GameConstants.MAX_SKILL_LEVEL;
    /// <summary>
    /// MAX_HERO and MAX_HERO_ID are separate values, and GetHeroId and GetIndexHero convert between
    /// an index and a hero id, so do not use one limit for the other.
    /// </summary>
    public static int MAX_HERO => GameConstants.MAX_HERO;
    public static int MAX_HERO_ID => GameConstants.MAX_HERO_ID;
    public static int MAX_SKILL => GameConstants.MAX_SKILL;
    public static int MAX_STAMINA_REVIVE => GameConstants.MAX_STAMINA_REVIVE;
    public static int MAX_STAGE_ID => GameConstants.MAX_STAGE_ID;
    public static int MAX_COIN_IN_MAP => GameConstants.MAX_COIN_IN_MAP;
    /// <summary>
    /// StageKey multiplies the map by this to find a table row and divides by it to get back, so a
    /// new value moves the rows of every map after the first. It must also stay at 99 or below: the
    /// full id has two digits for the stage from 1, and a 100th stage would carry into the map
    /// digits.
    /// </summary>
    public static int MAX_STAGE_IN_MAP => GameConstants.MAX_STAGE_IN_MAP;
    public static int MAX_STAMINA => GameConstants.MAX_STAMINA;
    public static int TIME_BETWEEN_VIDEO_MAIN => GameConstants.TIME_BETWEEN_VIDEO_MAIN;
    public static int MAX_SOUL_BET_WEEK => GameConstants.MAX_SOUL_BET_WEEK;
    public static int MAX_SOUL_STREAK_WEEK => GameConstants.MAX_SOUL_STREAK_WEEK;
    public static int RATE_GOLD_TO_EVENT_COIN => GameConstants.RATE_GOLD_TO_EVENT_COIN;
    public static int SUMMONER_ID => GameConstants.SUMMONER_ID;
    public static int limitSlotInventory1 => GameConstants.limitSlotInventory1;
    public static int limitSlotInventory2 => GameConstants.limitSlotInventory2;
    public static int TURN_RAID_FREE => GameConstants.TURN_RAID_FREE;
    public static int STAMINA_RAID => GameConstants.STAMINA_RAID;
    public static int ROUNDSKIPTRICKMODE => GameConstants.ROUNDSKIPTRICKMODE;
    public static int MAX_VIDEO_MAIN => GameConstants.MAX_VIDEO_MAIN;
    public static int MAX_NUMBER_SLOT => GameConstants.MAX_NUMBER_SLOT;
    public static int MAX_LEVEL_VIP => GameConstants.MAX_LEVEL_VIP;
    public static bool canUpdateDataToServer => GameConstants.canUpdateDataToServer;
    /// <summary>
    /// TRUE and FALSE are ints, and C# does not convert an int to bool, so callers have to compare
    /// with them, as in value == TRUE.
    /// </summary>
    public static int TRUE => GameConstants.TRUE;
    public static int FALSE => GameConstants.FALSE;
    /// <summary>
    /// A const can only be built from another const, so the GameConstants member must stay one too.
    /// Its value is compiled into the code that uses it, and another assembly keeps the old number
    /// until it is rebuilt.
    /// </summary>
    public const int MAX_WATCH_LOSE = GameConstants.MAX_WATCH_LOSE;
    public const float MULTI_HEALTH_PVP = GameConstants.MULTI_HEALTH_PVP;
    public const float MAP_4_SPEED = GameConstants.MAP_4_SPEED;
    public static float rangeFlip => GameConstants.rangeFlip;
    public const float POWER_UP_VIDEO = GameConstants.POWER_UP_VIDEO;
    /// <summary>
    /// NOT_SET_VALUE and NOT_AVAILABLE_VALUE are two distinct names for special values; compare
    /// with the one the writer of the value used.
    /// </summary>
    public const int NOT_SET_VALUE = GameConstants.NOT_SET_VALUE;
    public const int NOT_AVAILABLE_VALUE = GameConstants.NOT_AVAILABLE_VALUE;
    public const float TIME_UPDATE_ONLINE_TIME = GameConstants.TIME_UPDATE_ONLINE_TIME;
    public const int FreeTurnRaid = GameConstants.FreeTurnRaid;
    public const int SecondsInADay = GameConstants.SecondsInADay;
    /// <summary>
    /// This assignment takes over the array reference without copying elements. Readonly stops the
    /// field from being replaced, but not its elements from being overwritten, and
    /// StageKey.HasKnownDifficulty searches GameConstants.listTypeMap, so treat the array as
    /// read-only.
    /// </summary>
    public static readonly TypeLevelMap[] listTypeMap = GameConstants.listTypeMap;
    public static readonly string[] listNamePowerUp = GameConstants.listNamePowerUp;
    /// <summary>
    /// Readonly protects the reference alone: Add or Clear on this list would still compile and
    /// change it for everyone holding the same list.
    /// </summary>
    public static readonly List<int> dayCollectDailyRewardTracking = GameConstants.dayCollectDailyRewardTracking;
    public static readonly List<int> levelUserTracking = GameConstants.levelUserTracking;
    /// <summary>
    /// TimeSpan and DateTime are value types, so these fields hold their own copies, taken at
    /// initialisation, and do not follow a later change in the source.
    /// </summary>
    public static readonly TimeSpan TimeFirstResetMarket = GameConstants.TimeFirstResetMarket;
    public static readonly TimeSpan TimeSecondResetMarket = GameConstants.TimeSecondResetMarket;
    public static readonly DateTime timeStartEventLadder = GameConstants.timeStartEventLadder;
    public static readonly Vector3 flipCharacter = GameConstants.flipCharacter;
    public static readonly Color Transparent = GameConstants.Transparent;
    /// <summary>
    /// Filled once, so routines that read this field share one value instead of building a new wait
    /// at each step.
    /// </summary>
    public static readonly WaitForSeconds OneSecond = GameConstants.OneSecond;

    /// <summary>
    /// The key constants compile to the same text as their RecordKeys counterparts, so a record
    /// saved through one name is found through the other. The text is what storage looks up: if it
    /// changes, values already saved stay under the old key and are no longer found.
    /// </summary>
    public const string KeyIdUser = RecordKeys.KeyIdUser;
    public const string KeyTimeAutoBackup = RecordKeys.KeyTimeAutoBackup;
    public const string RatedGame = RecordKeys.RatedGame;
    public const string FirstClickVip = RecordKeys.FirstClickVip;
    public const string FirstClickFacebook = RecordKeys.FirstClickFacebook;
    public const string IsEnableAutoButton = RecordKeys.IsEnableAutoButton;
    public const string IsEnableNotiFullStamina = RecordKeys.IsEnableNotiFullStamina;
    public const string KeyEnableRestore = RecordKeys.KeyEnableRestore;
    public const string ExpiryDateLimitedExpRatio = RecordKeys.ExpiryDateLimitedExpRatio;
    public const string ExpiryDateLimitedGoldRatio = RecordKeys.ExpiryDateLimitedGoldRatio;
    public const string QuestSaveDay = RecordKeys.QuestSaveDay;
    public const string DailyQuestData = RecordKeys.DailyQuestData;
    public const string AchievementData = RecordKeys.AchievementData;
    public const string PurchaseCounter = RecordKeys.PurchaseCounter;
    public const string FirstTime = RecordKeys.FirstTime;
    public const string AccumulateSpendRewarded = RecordKeys.AccumulateSpendRewarded;
    public const string KeyGroupLadder = RecordKeys.KeyGroupLadder;
    public const string TimeRewardVideo = RecordKeys.TimeRewardVideo;
    public const string NotificationBoostShop = RecordKeys.NotificationBoostShop;
    public const string PushNotificationEndTimeBoost = RecordKeys.PushNotificationEndTimeBoost;
    public const string PushNotificationEndTimeAuto = RecordKeys.PushNotificationEndTimeAuto;
    public const string RookieProcessNewDayMain = RecordKeys.RookieProcessNewDayMain;
    public const string RookieProcessNewDayTab = RecordKeys.RookieProcessNewDayTab;
    public const string NotificationRebirthAble = RecordKeys.NotificationRebirthAble;
    public const string IsEnableNotiBeforeEndLimitedOffer = RecordKeys.IsEnableNotiBeforeEndLimitedOffer;
    /// <summary>
    /// Inside this class the bare name DataPlayer means this string when used in an expression, but
    /// the record type when used as a type, as in the signature of LoadDataPlayer. The same holds
    /// for DataCreatePlayer.
    /// </summary>
    public const string DataPlayer = RecordKeys.DataPlayer;
    public const string DataPlayerObscured = RecordKeys.DataPlayerObscured;
    public const string DataCreatePlayer = RecordKeys.DataCreatePlayer;
    public const string DataCreatePlayerObscured = RecordKeys.DataCreatePlayerObscured;
    public const string DataAccountObscured = RecordKeys.DataAccountObscured;
    public const string BackupData = RecordKeys.BackupData;
    public const string RemoveAds = RecordKeys.RemoveAds;
    public const string RemoveAdsDailyBonus = RecordKeys.RemoveAdsDailyBonus;
    public const string SoundBgm = RecordKeys.SoundBgm;
    public const string SoundSe = RecordKeys.SoundSe;
    public const string NewVersion = RecordKeys.NewVersion;
    public const string FirstBranchPoint = RecordKeys.FirstBranchPoint;
    public const string PlayerSkin = RecordKeys.PlayerSkin;
    public const string LimitedOffer = RecordKeys.LimitedOffer;
    public const string KeyLastDayLogin = RecordKeys.KeyLastDayLogin;
    public const string IsEnableNotiHaveLimitedOffer = RecordKeys.IsEnableNotiHaveLimitedOffer;
    public const string KeyNotiEventSale = RecordKeys.KeyNotiEventSale;
    /// <summary>
    /// The spelling has to match the RecordKeys member. The stored key is that constant's text, so
    /// the spelling of this identifier does not affect saved data.
    /// </summary>
    public const string KeyNotiEvetnSaleBundle = RecordKeys.KeyNotiEvetnSaleBundle;
    public const string Soul = RecordKeys.Soul;
    public const string Gold = RecordKeys.Gold;
    public const string Stamina = RecordKeys.Stamina;
    public const string Skip = RecordKeys.Skip;
    public const string KeyIsAutoShowStarterPackage = RecordKeys.KeyIsAutoShowStarterPackage;
    public const string KeyIsBoughtStarterPackage = RecordKeys.KeyIsBoughtStarterPackage;
    public const string KeyIsBoughtGrowUpPackage = RecordKeys.KeyIsBoughtGrowUpPackage;
    public const string KeyIsSeenGrowUpPackage = RecordKeys.KeyIsSeenGrowUpPackage;
    public const string KeyIsSeenGrowUpPackageSkip = RecordKeys.KeyIsSeenGrowUpPackageSkip;
    public const string ValueShopTypeSuggest = RecordKeys.ValueShopTypeSuggest;
    public const string ValueShopTypeNormal = RecordKeys.ValueShopTypeNormal;
    public const string KeyBlackMarketUserData = RecordKeys.KeyBlackMarketUserData;
    public const string KeyRewardInstallTD = RecordKeys.KeyRewardInstallTD;
    public const string KeyTimeGetLeaderBoard = RecordKeys.KeyTimeGetLeaderBoard;
    public const string KeyDataLadderLeaderBoard = RecordKeys.KeyDataLadderLeaderBoard;
    public const string KeyTimeGetGroupDataLadder = RecordKeys.KeyTimeGetGroupDataLadder;
    public const string KeySaveBotLadderData = RecordKeys.KeySaveBotLadderData;
    public const string KeyTimeToChestFree = RecordKeys.KeyTimeToChestFree;
    public const string ShakeEasy = RecordKeys.ShakeEasy;
    public const string ShakeNormal = RecordKeys.ShakeNormal;
    public const string ShakeMedium = RecordKeys.ShakeMedium;
    public const string ShakeHard = RecordKeys.ShakeHard;
    public const string Session = RecordKeys.Session;
    public const string PurchaseMoneyCount = RecordKeys.PurchaseMoneyCount;
    public const string UnlockBetFeature = RecordKeys.UnlockBetFeature;
    public const string EventCoin = RecordKeys.EventCoin;
    public const string KeyVersionDataBackup = RecordKeys.KeyVersionDataBackup;
    /// <summary>
    /// These two are properties, not constants, so they are read from RecordKeys on each use and
    /// cannot stand in a case label or an attribute.
    /// </summary>
    public static string country_code_key => RecordKeys.country_code_key;
    public static string RankKeySurvival => RecordKeys.RankKeySurvival;

    /// <summary>
    /// The setter replaces the whole array. Writing one element goes through the getter and never
    /// reaches the setter.
    /// </summary>
    public static int[] slotCharacter { get => RunFlags.slotCharacter; set => RunFlags.slotCharacter = value; }
    public static string country_code { get => RunFlags.country_code; set => RunFlags.country_code = value; }
    public static int lockIos { get => RunFlags.lockIos; set => RunFlags.lockIos = value; }
    /// <summary>
    /// IS_DEBUG and IS_TEST are run-time values, so code behind them is compiled into the build
    /// whatever they are set to, and they can change during a run.
    /// </summary>
    public static bool IS_DEBUG { get => RunFlags.IS_DEBUG; set => RunFlags.IS_DEBUG = value; }
    public static bool IS_TEST { get => RunFlags.IS_TEST; set => RunFlags.IS_TEST = value; }
    public static bool refreshView { get => RunFlags.refreshView; set => RunFlags.refreshView = value; }
    /// <summary>
    /// This accessor reads and writes the flag in RunFlags and does not itself call PauseGame,
    /// UnPauseGame or SetTimeScale, which go to AppControl.
    /// </summary>
    public static bool IsGamePause { get => RunFlags.IsGamePause; set => RunFlags.IsGamePause = value; }
    public static bool IsClickNewFeed { get => RunFlags.IsClickNewFeed; set => RunFlags.IsClickNewFeed = value; }
}
