/*
 * Names where resources come from or go to, and maps a battle mode to the tag for playing it. The
 * texts fill the source argument of calls such as TarvoFirebaseTracking.EarnItem, while
 * LogEarnPointEvent also uses two of them as category and branch. A text that ends in an
 * underscore is incomplete until the caller appends something to it. The class holds no state. C#
 * copies constants into the code that uses them, so a changed text reaches another assembly only
 * when that assembly is rebuilt.
 */
using Game.Battle.Modes;

namespace Game.Services.Analytics;

/// <summary>
/// The source tags every grant, spend and purchase carries. Several are prefixes completed with a pack or event id;
/// a few keep their capitals or their odd spelling, as the service's reports are keyed by them.
/// </summary>
public static class ItemSources
{
    public const string RetensionGift = "retension_gift";
    public const string GiftCode = "gift_code";
    public const string EventLogin = "event_login";
    /// <summary>
    /// The caller appends the rest: with 12 it becomes "shop_money_12". Sent bare, the tag would
    /// not say which pack was meant.
    /// </summary>
    public const string ShopMoney = "shop_money_";
    public const string ShopGem = "shop_gem_";
    public const string PetSupport = "pet_support";
    public const string Quest = "quest";
    public const string EventLevel = "event_level";
    public const string NewPlayerGift = "new_player_gift";
    /// <summary>
    /// A prefix that RewardSpinTrickMode, "spin_trick_mode", also starts with, so selecting reports
    /// by "spin_" catches both.
    /// </summary>
    public const string Spin = "spin_";
    public const string DailyReward = "daily_reward";
    public const string EventWheel = "event_wheel";
    public const string EventSuperWheel = "event_super_wheel";
    public const string EventAlmightyKey = "event_almighty_key";
    /// <summary>
    /// LogEarnPointEvent passes this as the branch of a score for whichever event kind it is given,
    /// so the tag alone does not identify the event there.
    /// </summary>
    public const string EventAmazing = "event_amazing";
    public const string EventGrayGacha = "event_gray_gacha";
    /// <summary>
    /// Also the beginning of EventSpecialAccumulate, so the two can only be told apart by comparing
    /// the whole text.
    /// </summary>
    public const string EventSpecial = "event_special";
    public const string EventSpecialAccumulate = "event_special_accumulate";
    public const string EventBuyTogether = "event_buy_together";
    public const string EventBuyTogetherAccumulate = "event_buy_together_accumulate";
    /// <summary>
    /// The text does not follow the constant's name, so search reports for "seven_challenge_event".
    /// </summary>
    public const string Event7ChallengeDays = "seven_challenge_event";
    /// <summary>
    /// A prefix with the short "ev_" start. Other event tags start with "event_", so no single
    /// prefix selects them all.
    /// </summary>
    public const string EventLimitedSale = "ev_limited_sale_";
    public const string EventDynamic = "ev_dynamic";
    public const string EventPuzzle = "ev_puzzle";
    public const string EventBingo = "ev_bingo";
    public const string EventAlmightyChest = "ev_almighty_chest";
    public const string PremiumUser = "premium_user";
    public const string OpenItemChest = "open_item_chest";
    /// <summary>
    /// Not the tag that GetItemSourceByMode gives for raid battles; that one is PlayRaidMode,
    /// "play_raid".
    /// </summary>
    public const string RaidMode = "raid_mode";
    public const string EventContinuousSpend = "continuous_spend";
    public const string DailyVip = "daily_vip";
    public const string EventViral = "event_viral";
    public const string EventRushHour = "event_rush_hour";
    public const string EventStage = "event_stage";
    public const string EventRaidBot = "event_raid_bot";
    public const string EventHalloweenCampaign = "ev_halloween_campaign";
    public const string EventHalloweenTrickMode = "ev_halloween_trickmode";
    public const string AdsReward = "ads_reward";
    public const string OnlineGift = "online_gift";
    public const string CombineFail = "vombine_fails";
    public const string EventLadder = "event_ladder";
    public const string EventExchange = "event_exchange";
    /// <summary>
    /// A prefix completed by the caller: with 500 it becomes "spend_500".
    /// </summary>
    public const string SpendReward = "spend_";
    public const string LimitedEvent = "limited_event";
    /// <summary>
    /// Serves as a resource category rather than a source: LogEarnPointEvent puts it where
    /// GetResourcesCategory would otherwise supply "money" or "item".
    /// </summary>
    public const string EventPoint = "event_point";
    public const string Accessories = "accessories";
    public const string EventWeekendOffer = "event_weenkend";
    public const string EventSaleShop = "event_sale";
    public const string EventSaleBundleShop = "event_sale_bundle";
    public const string FirstPurchase = "test";
    /// <summary>
    /// A prefix; what the caller appends keeps these end-of-game rewards apart from the plain
    /// AdsReward tag.
    /// </summary>
    public const string BonusAdsEndGame = "ads_end_";
    public const string ShopLadder = "shop_ladder";
    public const string Achievement = "achievement";
    public const string PVPSeasonReward = "pvp_season_reward";
    public const string Facebook = "facebook";
    public const string SkipPVE = "skip_pve";
    public const string SkipSurvival = "skip_survival";
    public const string SkipTrickMode = "skip_trickmode";
    public const string SkipRaidMode = "skip_raid_mode";
    public const string EndPVE = "end_pve";
    public const string Combine = "combine";
    public const string Test = "test";
    public const string Craft = "craft";
    public const string OpenChestByKey = "open_chest_by_key";
    public const string ResetSkill = "reset_skill";
    public const string SellItem = "sell_item";
    public const string Bet = "bet_arena";
    public const string WinPVPStreak = "pvp_streak";
    public const string GoldNoAds = "gold_no_ads";
    public const string RewardSpinTrickMode = "spin_trick_mode";
    public const string InterstitialAdsReward = "interstitial_reward";
    public const string InstallHolvarn = "install_holvarn";
    public const string LevelUp = "level_up";
    public const string RegenOverTime = "regen_over_time";
    /// <summary>
    /// Returned by GetItemSourceByMode for TypeMode.Ladder, so a change here also changes the tag
    /// of ladder battle rewards.
    /// </summary>
    public const string PlayLadder = "play_ladder";
    public const string LadderSeasonReward = "ladder_season_rw";
    public const string Noel = "noel_";
    public const string ResetBlackMarket = "rs_black_market";
    public const string BlackMarket = "black_market";
    public const string UpSkill = "skill_up";
    public const string EquipmenUpgrade = "equipment_upgrade";
    /// <summary>
    /// A prefix completed by the caller, unlike PlayPVE and EndPVE, which are whole tags.
    /// </summary>
    public const string RevivePVE = "revive_pve_";
    public const string RefreshLuckyPrize = "refresh_lucky_prize";
    /// <summary>
    /// A prefix; the appended part is what separates one kind of bought turn from another.
    /// </summary>
    public const string BuyTurn = "buy_turn_";
    /// <summary>
    /// Returned for TypeMode.TrickMode. The text has no underscore between "trick" and "mode",
    /// whereas RewardSpinTrickMode has one.
    /// </summary>
    public const string PlayTrickMode = "play_trickmode";
    /// <summary>
    /// Returned for TypeMode.PVEMode. As the tag of a battle's rewards it can mark a grant,
    /// although its text speaks only of playing.
    /// </summary>
    public const string PlayPVE = "play_pve";
    public const string PlayPVP = "play_pvp";
    public const string PlaySurvival = "play_survival";
    public const string IdleSurvival = "idle_survival";
    public const string PlayRaidMode = "play_raid";
    public const string FindNextPVP = "find_next_pvp";
    public const string TryHero = "try_hero";
    /// <summary>
    /// Keeps its capital, as do EndGame and Rename; a case-sensitive comparison with "rebirth"
    /// fails.
    /// </summary>
    public const string Rebirth = "Rebirth";
    public const string EndGame = "EndGame";
    public const string Exchange = "exchange";
    public const string MightySquad = "mighty_squad";
    public const string RentShop = "rent_shop";
    public const string AutoShop = "auto_shop";
    public const string RookieProcess = "rookie_process";
    public const string Request = "request";
    public const string Show = "show";
    public const string Click = "click";
    public const string Main = "main";
    /// <summary>
    /// The fallback of GetItemSourceByMode. It is an empty text and not null, so a caller has to
    /// compare with NONE or test the length to notice a mode without a tag.
    /// </summary>
    public const string NONE = "";
    public const string PvpMatching = "matching_pvp";
    public const string PvpWinlose = "win_lose_pvp";
    public const string GoldenWeek = "golden_week";
    public const string EventGachaNew = "event_gacha_new";
    public const string EventExchangeNew = "event_exchange_new";
    public const string Rename = "Rename";

    /// <summary>The play tag of a battle's rewards in <paramref name="mode"/>; empty for modes without one.</summary>
    public static string GetItemSourceByMode(TypeMode mode) => mode switch
    {
        TypeMode.PVEMode => PlayPVE,
        TypeMode.SurvivalMode => PlaySurvival,
        TypeMode.TrickMode => PlayTrickMode,
        TypeMode.PVPMode => PlayPVP,
        TypeMode.Ladder => PlayLadder,
        TypeMode.RaidMode => PlayRaidMode,
        _ => NONE,
    };
}
