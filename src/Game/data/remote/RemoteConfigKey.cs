/*
 * Names the values that RemoteConfigValue asks the remote service for, mostly "bool~start~end"
 * switches, though some keys carry other shapes.
 */
namespace Game.Data;

/// <summary>The keys of the remote feature switches.</summary>
public static class RemoteConfigKey
{
    public static string KeyTutorials => "tutorial_map";
    public static string KeyFeatureOnlineGift => "feature_online_gift";
    /// <summary>
    /// Read as mode numbers joined by "~", such as "1~3"; a plain "true" gives an empty list, which
    /// matches no mode.
    /// </summary>
    public static string KeyEnableVideoAdsEndGame => "feature_video_ads_end";
    public static string KeyEnableIntensityAds => "feature_intensity_ads";
    public static string KeyEnableRetensionGift => "retension_gift";
    public static string KeyEnablePlayGift => "play_gift";
    public static string KeyEnableWaitVideoMain => "wait_video_main";
    public static string KeyEnableStarterGift => "starter_gift";
    public static string KeyEnableOldDropRate => "old_drop_rate";
    public static string KeyEventHalloween => "enable_halloween";
    public static string KeyEventNoel => "enable_event_noel";
    /// <summary>
    /// Read as a whole number, the count of videos.
    /// </summary>
    public static string KeyVideoBonus => "video_bonus";
    public static string KeyEnableDuelMode => "duel_mode_enable";
    public static string KeyEventRaidBot => "enable_event_raid_bot";
}
