/*
 * Holds event names and parameter keys as constants, so that trackers spell them alike. The Event
 * texts name a whole event, and the Param texts are keys of the values sent inside one.
 */
namespace Game.Services.Analytics;

/// <summary>The analytics client's predefined event and parameter names, by role.</summary>
public static class StandardNames
{
    public const string EventLogin = "login";
    /// <summary>
    /// The same text as ItemSources.LevelUp, which is a source tag and not an event name.
    /// </summary>
    public const string EventLevelUp = "level_up";
    public const string EventSignUp = "sign_up";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";
    public const string EventUnlockAchievement = "unlock_achievement";
    public const string EventViewItem = "view_item";
    public const string EventViewPromotion = "view_promotion";

    public const string ParamItemCategory = "item_category";
    public const string ParamItemBrand = "item_brand";
    public const string ParamItemId = "item_id";
    public const string ParamItemName = "item_name";
    /// <summary>
    /// A general key; its meaning depends on the event that carries it.
    /// </summary>
    public const string ParamValue = "value";
    public const string ParamSource = "source";
    public const string ParamLevel = "level";
    public const string ParamCharacter = "character";
    public const string ParamMethod = "method";
    public const string ParamAchievementId = "achievement_id";
}
