/*
 * Supplies the event names and parameter keys that FacebookTrackingBase passes to the social
 * client, including one name with a slot filled at run time.
 */
using System.Text;

namespace Game.Services.Analytics;

/// <summary>The social network's event vocabulary.</summary>
public static class FacebookConstants
{
    public const string CompleteTutorial = "fb_completed_tutorial";
    public const string UnlockMapFormat = "FB_UNLOCK_MAP_{0}";
    /// <summary>
    /// Parsed once, so LogPlayMap need not parse the pattern at each call. The difficulty "HARD"
    /// gives "FB_UNLOCK_MAP_HARD"; its case is kept.
    /// </summary>
    public static readonly CompositeFormat UnlockMap = CompositeFormat.Parse(UnlockMapFormat);
    public const string UnlockVip = "FB_UNLOCK_VIP";
    public const string DailyReward = "DAILY_REWARD";
    public const string UnlockAchievement = "DAILY_REWARD";
    public const string LevelAchieved = "fb_level_achieved";
    public const string ParamVipLevelTag = "VIP_LEVEL";
    public const string ParamStageTag = "STAGE";
    public const string ParamIsFirstTag = "FIRST";
    public const string ParamDayTag = "DAY";
    public const string ParamIdTag = "ID";
    public const string ParamNameTag = "NAME";
}
