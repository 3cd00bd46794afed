/*
 * Numbers the currencies; apart from None and EXP, each value is the currency's index in the
 * profile's dataResources list, so renumbering one would make existing balances read as another
 * currency.
 */
namespace Game.Economy;

/// <summary>The currencies: the ids under <see cref="TypeResources.Resources"/>.</summary>
public enum TypeResourcesValue
{
    None = -1,
    Gold = 0,
    Soul = 1,
    Skip = 2,
    Stamina = 3,
    LadderPoint = 4,
    CoinNormal = 5,
    CoinVip = 6,
    EventCoin = 7,
    /// <summary>
    /// Held in the current hero's _expPlayer instead of the list.
    /// </summary>
    EXP = 8,
    CoinRed = 9,
    Lantern = 10,
    Pumpkin = 11,
    SurvivalTicket = 12,
    VipPoint = 13,
    ArenaTicket = 14,
    GoldenWeekCoin = 15,
    RookieProcessCoin = 16,
    TokenGachaNew = 17,
    TokenPumpkin = 18,
    TokenStar = 19,
    TokenFireCracker = 20,
    TokenHeart = 21,
    TokenEgg = 22,
    TokenIceSceam = 23,
    TokenZ = 24,
    SevenDaysTokenChallenge = 25,
}
