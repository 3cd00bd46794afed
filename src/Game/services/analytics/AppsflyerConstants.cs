/*
 * Supplies the event names and parameter keys that AppsflyerTrackingBase hands to the attribution
 * client as plain text. The values go out unchanged, so editing one renames the event or key in
 * the reports.
 */
namespace Game.Services.Analytics;

/// <summary>The attribution vocabulary.</summary>
public static class AppsflyerConstants
{
    public const string FirstOpenEvent = "af_firstopen";
    public const string SessionEvent = "af_session_start";
    public const string TutorialCompleteEvent = "af_tutorial_completion";
    public const string TutorialSkipEvent = "af_tutorial_skip";
    public const string Purchase = "af_purchase";
    /// <summary>
    /// UnlockMap sends this with the stage id under StageParam, as "stage_id" = "1005".
    /// </summary>
    public const string MapUnlock = "af_stage_unlock";
    public const string VipReachEvent = "af_vip";
    public const string FacebookLoginEvent = "af_fb_login";
    public const string LevelAchieved = "af_level_achieved";
    public const string AdsView = "af_ad_view";
    public const string CountParam = "ads_count";
    public const string MapParam = "map";
    public const string StageParam = "stage_id";
    public const string Vip = "vip";
    public const string Level = "af_level";
    public const string AdsType = "af_adrev_ad_type";
    public const string HeroID = "af_hero_id";
}
