/*
 * Holds a set of plain true/false marks that other code reads and sets directly, so nothing here
 * guards or checks a change. ResetOnDay clears them in place on the same object. It neither looks
 * at the date nor stores the result, so the caller decides when a new day has begun and saves the
 * record afterwards.
 */
namespace Game.Save;

/// <summary>
/// Which main-menu screens and offers the player has seen today, one flag each; all false when new. Stored as
/// one JSON text under "DATA_DAILY", a member per flag named as the field.
/// </summary>
public sealed class DataDailyLocal
{
    /// <summary>
    /// The field names are also the names in the stored text, so renaming one makes its saved mark
    /// read as false again.
    /// </summary>
    public bool wasNotiLimitedEventContinuousSpend;
    public bool wasNotiLimitedEventLadder;
    public bool wasNotiLimitedEventViral;
    public bool wasNotiLimitedEventStage;

    /// <summary>Kept across the day roll-over.</summary>
    public bool wasNotiLimitedEventLogin;
    public bool wasNotiLimitedEventWheel;
    public bool wasNotiLimitedEventSuperWheel;
    public bool wasNotiLimitedEventAlmightyKey;
    public bool wasNotiLimitedEventExchange;
    public bool wasNotiLimitedEventLevelChallenges;
    public bool wasNotiFirstPurchase;
    public bool wasNotiHalloweenCampaign;
    public bool wasNotiHalloweenTrickMode;
    public bool wasNotiHalloweenSurvival;
    public bool wasNotiLimitedEventSale;
    public bool wasNotiLimitedEventSaleBundle;
    public bool wasNotiLimitedEventSpend;
    public bool wasNotiLimitedEventNoel;
    public bool wasNotiDailyGift;
    public bool wasNotiLimitedEventRaidBot;
    public bool wasNotiLimitedEventWeekendOffer;
    public bool wasNotiLimitedEventGrayGacha;
    public bool wasNotiLimitedEventAmazing;
    public bool wasNotiLimitedEventSpecial;
    public bool wasNotiLimitedEventBuyTogether;
    public bool wasNotiLimitedEventLimitedSale;
    public bool wasNotiLimitedEvent7ChallengeDays;
    public bool wasNotiLimitedEventDynamic;
    public bool wasNotiLimitedEventPuzzle;
    public bool wasNotiLimitedOffer;

    public DataDailyLocal()
    {
    }

    /// <summary>A new day: every flag but the login event's starts again.</summary>
    public void ResetOnDay()
    {
        // The login mark is set aside here and put back last, so it comes through the reset even
        // if it is ever added to one of the chains below.
        var login = wasNotiLimitedEventLogin;
        // Each chain sets its flags to false from right to left. A new flag must be added to one
        // of these chains, or it stays true from one day to the next.
        wasNotiLimitedEventContinuousSpend = wasNotiLimitedEventLadder = wasNotiLimitedEventViral = wasNotiLimitedEventStage = false;
        wasNotiLimitedEventWheel = wasNotiLimitedEventSuperWheel = wasNotiLimitedEventAlmightyKey = wasNotiLimitedEventExchange = false;
        wasNotiLimitedEventLevelChallenges = wasNotiFirstPurchase = wasNotiHalloweenCampaign = wasNotiHalloweenTrickMode = false;
        wasNotiHalloweenSurvival = wasNotiLimitedEventSale = wasNotiLimitedEventSaleBundle = wasNotiLimitedEventSpend = false;
        wasNotiLimitedEventNoel = wasNotiDailyGift = wasNotiLimitedEventRaidBot = wasNotiLimitedEventWeekendOffer = false;
        wasNotiLimitedEventGrayGacha = wasNotiLimitedEventAmazing = wasNotiLimitedEventSpecial = wasNotiLimitedEventBuyTogether = false;
        wasNotiLimitedEventLimitedSale = wasNotiLimitedEvent7ChallengeDays = wasNotiLimitedEventDynamic = false;
        wasNotiLimitedEventPuzzle = wasNotiLimitedOffer = false;
        wasNotiLimitedEventLogin = login;
    }
}
