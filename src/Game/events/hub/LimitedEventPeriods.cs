/*
 * Maps an event kind to the period kept in that kind's own account record, covering kinds of the
 * older hub as well as others such as EventBingo, Halloween and Noel. It only reads the account,
 * and leaves the start and end texts unparsed for the caller.
 */
using Game.Save;
using K = Game.Data.LimitedEventType;

namespace Game.Events.Hub;

/// <summary>The period each kind's record stored from the schedule, which the newer panel's countdowns fall back on.</summary>
public static class LimitedEventPeriods
{
    /// <summary>The kind's stored period; none for a kind without a record of its own.</summary>
    public static TimeEvent? Stored(DataAccount account, K kind)
    {
        // Only the account itself is checked; apart from the puzzle record, the records are read
        // without a null test, so they must exist by the time this is called.
        ArgumentNullException.ThrowIfNull(account);
        // Some kinds and records differ in name: EventJigsaw reads dataEventPuzzle and
        // EventAlmightyNew reads dataAlmightyChest. Null comes from an unlisted kind or a missing
        // puzzle record. A result that is not null does not prove a running period, since
        // LimitedEventPeriodEnd.Drop puts a new TimeEvent in place of the old one. The stage kind
        // gives its record's period here, whereas the older hub counts its end from the player's
        // first entry. A new kind needs its own arm, or it silently falls to null.
        return kind switch
        {
            K.EventContinuousSpend => account.dataEventContinuousSpend.timeEvent,
            K.EventLadder => account.dataEventLadder.timeEvent,
            K.EventWheel => account.dataEventWheel.timeEvent,
            K.EventSuperWheel => account.dataEventSuperWheel.timeEvent,
            K.EventAlmightyKey => account.dataEventAlmightyKey.timeEvent,
            K.EventViral => account.dataEventViral.timeEvent,
            K.EventLogin => account.dataEventLogin.timeEvent,
            K.EventStage => account.dataEventStage.timeEvent,
            K.EventExchange => account.dataEventExchange.timeEvent,
            K.EventLevelChallenges => account.dataEventLevelChallenges.timeEvent,
            K.EventSale => account.dataEventSale.timeEvent,
            K.EventSpend => account.dataEventSpend.timeEvent,
            K.EventRaidBot => account.dataEventRaidBot.timeEvent,
            K.EventWeekendOffer => account.dataEventWeekendOffer.timeEvent,
            K.EventGrayGacha => account.dataEventGrayGacha.timeEvent,
            K.EventAmazing => account.dataEventAmazing.timeEvent,
            K.EventSpecial => account.dataEventSpecial.timeEvent,
            K.Event7ChallengeDays => account.dataEvent7ChallengeDays.timeEvent,
            K.EventLimitedSale => account.dataEventLimitedSale.timeEvent,
            K.EventBuyTogether => account.dataEventBuyTogether.timeEvent,
            K.EventDynamic => account.dataEventDynamic.timeEvent,
            K.EventBingo => account.dataEventBingo.timeEvent,
            K.EventLogin2 => account.dataEventLogin2.timeEvent,
            K.EventViral1 => account.dataEventViral1.timeEvent,
            K.EventJigsaw => account.dataEventPuzzle?.timeEvent,
            K.EventLoginVipContribution => account.dataEventVipContribute.timeEvent,
            K.EventSaleBundle => account.dataEventSaleBundle.timeEvent,
            K.EventGachaNew => account.dataEventGachaNew.timeEvent,
            K.EventExchangeNew => account.dataExchangeNew.timeEvent,
            K.EventAlmightyNew => account.dataAlmightyChest.timeEvent,
            K.Halloween => account.dataEventHalloween.timeEvent,
            K.Noel => account.dataEventNoel.timeEvent,
            _ => null,
        };
    }
}
