/*
 * Names the user properties that FirebaseTrackingBase sets through its SetProperty methods. Most
 * are complete names, while the two CUSTOM ones are beginnings to which a currency name is added.
 */
namespace Game.Services.Analytics;

/// <summary>The user-property names; they reach the client in lower case, so the prefixed ones arrive as money_achieve_gold.</summary>
public static class BasePropertyNames
{
    public const string LEVEL = "level";
    public const string SESSION_PLAY = "session_play";
    public const string VIRTURAL_MONEY_ACHIEVE = "money_achieve_gem";
    public const string VIRTURAL_MONEY_SPEND = "money_spend_gem";
    /// <summary>
    /// SetProperty_CustomMoneyAchieve adds the currency straight after the underscore. The currency
    /// "gem" would give "money_achieve_gem", the same property as VIRTURAL_MONEY_ACHIEVE, and the
    /// later push would replace the earlier.
    /// </summary>
    public const string CUSTOM_MONEY_ACHIEVE = "money_achieve_";
    public const string CUSTOM_MONEY_SPEND = "money_spend_";
    public const string VIP = "vip";
    public const string IAP_COUNT = "iap_count";
    public const string REVENUE = "revenue";
    public const string STAGE_MAX = "stage_max";
    public const string STAGE_MAX_NORMAL = "stage_max_normal";
    public const string STAGE_LAST = "stage_last";
    public const string APPSFLYER_ID = "appsflyer_id";
    public const string HERO_ID = "hero_id";
    public const string ONLINE_TIME = "online_time";
    public const string CREATED_TIMESTAMP = "created_timestamp";
    public const string NUMBER_ADS = "number_ads";
    public const string INTERSTITIAL_ADS = "interstitial_ads";
}
