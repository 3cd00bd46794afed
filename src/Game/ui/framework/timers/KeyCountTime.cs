/*
 * CountToTimeController files its timers first by this key and then by an integer id, so id 0
 * under EndOfDay and id 0 under BlackMarket are separate timers. Registering a key and id already
 * in use changes the existing timer instead of adding one, so two features sharing a member need
 * different ids.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Ui.Framework.Timers;

/// <summary>The feature a one-second timer serves; within a key, timers are told apart by an id.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The names are the ones the screens and saves use.")]
public enum KeyCountTime
{
    StarterPack = 0,
    LimitedOffer = 1,
    OnlineGift = 2,
    Event_Viral = 3,
    Event_Ladder = 4,
    Event_Login = 5,
    Event_ContinuousSpend = 6,
    Event_Stage = 7,
    Event_Wheel = 8,
    Event_Super_Wheel = 9,
    Event_Almighty_Key = 10,
    EndOfDay = 11,
    Event_Exchange = 12,
    Event_LevelChallenges = 13,
    AdvancePackage = 14,
    Event_Halloween = 15,
    Event_SaleShop = 16,
    Event_Spend = 17,
    Event_Noel = 18,
    TimeResetFriend = 19,
    Event_RaidBot = 20,
    Event_WeekendOffer = 21,
    Event_GrayGacha = 22,
    Event_Amazing = 23,
    Event_Special = 24,
    Event_Limited_Sale = 25,
    Event_BuyTogether = 26,
    Event_7ChallengeDays = 27,
    Event_Dynamic = 28,
    Event_Puzzle = 29,
    BlackMarket = 30,
    TimeResetVipBonusDaily = 31,
    TimeResetDailyReward = 32,
}
