/*
 * Collects the game's event names as constants, together with one name pattern that is parsed
 * ahead of use. The class extends BaseEventNames, so accessible constants declared there can be
 * reached through this type too. Most texts are complete names; IAP_GROWUP and VIP_REACH need a
 * caller's value before they are sent.
 */
using System.Text;

namespace Game.Services.Analytics;

/// <summary>The product's event names; the service's reports are keyed by them, so they are sent exactly so.</summary>
public class TarvoEventName : BaseEventNames
{
    /// <summary>
    /// A prefix: the caller appends the rest, so 3 gives "IAP_GrowUp_3".
    /// </summary>
    public const string IAP_GROWUP = "IAP_GrowUp_";
    public const string VIP_REACH = "VipReach_{0}";

    /// <summary>
    /// Parsed once when the type is initialised, so formatting does not read the pattern again.
    /// Level 5 gives "VipReach_5". A malformed VIP_REACH would make the type's initialisation fail.
    /// </summary>
    public static readonly CompositeFormat VipReachFormat = CompositeFormat.Parse(VIP_REACH);


    public const string CAMPAIGN_UNLOCK = "campaign_unlock";
    public const string TUTORIAL_SKIP = "tutorial_skip";
    public const string TAB_TO_PLAY = "tab_to_play";
    public const string UNLOCK_STAGE = "unlock_stage";
    public const string BUTTON_CLICK = "button_click";
    public const string FIRST_TUTORIAL_START = "first_tutorial_start";
    public const string FIRST_TUTORIAL_END = "first_tutorial_end";
    public const string ADS_EVENT = "ads";
    public const string ADS_REQUEST = "ads_request";
    public const string ADS_IMPRESSION = "ads_impression";
    public const string ADS_REWARD = "ads_reward";
    /// <summary>
    /// The same text as StandardNames.EventTutorialComplete, so both constants name one event in
    /// the reports.
    /// </summary>
    public const string TUTORIAL_COMPLETE = "tutorial_complete";
    public const string EARN_RESOURCE = "earn_resource";
    public const string SPEND_RESOURCE = "spend_resource";
    public const string BUY_RESOURCE = "buy_resource";
    public const string STAGE_START = "stage_start";
    public const string STAGE_END = "stage_end";
    public const string FIRST_STAGE_START = "first_play_stage";
    public const string FIRST_WIN_STAGE = "first_win_stage";
    public const string HERO_UPGRADE = "hero_upgrade";
    public const string SKILL_UPGRADE = "skill_upgrade";
    public const string UNLOCK_MODE = "unlock_mode";
    /// <summary>
    /// The stage number is part of the name, so another stage needs a constant of its own.
    /// </summary>
    public const string CompleteStage10105 = "complete_stage_10105";
    public const string CompleteStage10110 = "complete_stage_10110";
    public const string CompleteStage10115 = "complete_stage_10115";
    public const string CompleteStage10305 = "complete_stage_10305";
    public const string OnlineTime = "online_time";
    public const string RatingGame = "rating_game";
    public const string EventBingoDone = "event_bingo_done";
    public const string EventBingoFirstOpen = "event_bingo_first_open";
    public const string EventBingoComplete = "event_bingo_complete";
    public const string Event7daysQuestAction = "event_7days_quest_action";
}
