using Engine.Routines;

namespace Game.Foundation;

/// <summary>Design limits, the preference store's booleans and the fixed lists and values the game shares.</summary>
public static class GameConstants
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
}
