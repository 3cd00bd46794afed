/*
 * Central table of the older hub: each row ties a kind to its button, countdown, title, place in
 * the automatic choice, seen flag and the way its end time is read. All holds the rows, and
 * AutoOrder and ButtonOrder are two other orderings of the same row objects, built once when the
 * class is first used. Of finds a kind's row and throws when there is none, while Has answers the
 * same question with a bool. The row delegates keep no state: each call reads the day's flags, the
 * account or the game handed to it, so an end time follows whatever the records hold at that
 * moment.
 */
using Game.App;
using Game.Data;
using Game.Save;
using K = Game.Data.LimitedEventType;
using T = Game.Ui.Framework.Timers.KeyCountTime;

namespace Game.Events.Hub;

/// <summary>The 22 kinds of the older hub, a row each, in the order their countdowns are registered.</summary>
public static class LimitedEventHubKinds
{
    /// <summary>
    /// Length of the stage kind's period, counted from the player's first entry into the game;
    /// StageEnd uses it both for the sum and for its overflow guard.
    /// </summary>
    public const int EventStageDays = 7;

    /// <summary>
    /// Must stay above AutoOrder and ButtonOrder: static initializers run in textual order and both
    /// read this list, so moving it below them would leave it null and make the class fail to
    /// initialize. The number in each row is its automatic rank, not its position: the viral row
    /// stands first here with rank 8, while the sale row, rank 1, leads AutoOrder. The ranks run
    /// from 1 to 22 without repeats, so the sort has no ties. The jigsaw row goes by the puzzle
    /// name in its button, countdown key, title and record, and its record alone may be null, hence
    /// its null-conditional read.
    /// </summary>
    public static IReadOnlyList<LimitedEventHubKind> All { get; } =
    [
        new(K.EventViral, "buttonEventViral", T.Event_Viral, "viral_event_title", 8,
            s => s.wasNotiLimitedEventViral, s => s.wasNotiLimitedEventViral = true, (_, a) => End(a.dataEventViral.timeEvent)),
        new(K.EventLogin, "buttonEventLogin", T.Event_Login, "event_login_title", 9,
            s => s.wasNotiLimitedEventLogin, s => s.wasNotiLimitedEventLogin = true, (g, a) => End(LoginRecord(g, a).timeEvent)),
        new(K.EventStage, "buttonEventStage", T.Event_Stage, "event_stage_title", 10,
            s => s.wasNotiLimitedEventStage, s => s.wasNotiLimitedEventStage = true, (g, _) => StageEnd(g)),
        new(K.EventContinuousSpend, "buttonEventContinuousSpend", T.Event_ContinuousSpend, "continuous_spend", 3,
            s => s.wasNotiLimitedEventContinuousSpend, s => s.wasNotiLimitedEventContinuousSpend = true, (_, a) => End(a.dataEventContinuousSpend.timeEvent)),
        new(K.EventLadder, "buttonEventLadder", T.Event_Ladder, "ladder_event_title", 4,
            s => s.wasNotiLimitedEventLadder, s => s.wasNotiLimitedEventLadder = true, (_, a) => End(a.dataEventLadder.timeEvent)),
        new(K.EventWheel, "buttonEventWheel", T.Event_Wheel, "lucky_wheel", 5,
            s => s.wasNotiLimitedEventWheel, s => s.wasNotiLimitedEventWheel = true, (_, a) => End(a.dataEventWheel.timeEvent)),
        new(K.EventSuperWheel, "buttonEventSuperWheel", T.Event_Super_Wheel, "lucky_super_wheel", 6,
            s => s.wasNotiLimitedEventSuperWheel, s => s.wasNotiLimitedEventSuperWheel = true, (_, a) => End(a.dataEventSuperWheel.timeEvent)),
        new(K.EventAlmightyKey, "buttonEventAlmightyKey", T.Event_Almighty_Key, "event_almighty_key_title", 7,
            s => s.wasNotiLimitedEventAlmightyKey, s => s.wasNotiLimitedEventAlmightyKey = true, (_, a) => End(a.dataEventAlmightyKey.timeEvent)),
        new(K.EventExchange, "buttonEventExchange", T.Event_Exchange, "event_exchange_title", 11,
            s => s.wasNotiLimitedEventExchange, s => s.wasNotiLimitedEventExchange = true, (_, a) => End(a.dataEventExchange.timeEvent)),
        new(K.EventLevelChallenges, "buttonEventLevelChallenges", T.Event_LevelChallenges, "event_level_up_challenge_title", 12,
            s => s.wasNotiLimitedEventLevelChallenges, s => s.wasNotiLimitedEventLevelChallenges = true, (_, a) => End(a.dataEventLevelChallenges.timeEvent)),
        new(K.EventSale, "buttonEventSale", T.Event_SaleShop, "shop_event_title", 1,
            s => s.wasNotiLimitedEventSale, s => s.wasNotiLimitedEventSale = true, (_, a) => End(a.dataEventSale.timeEvent)),
        new(K.EventSpend, "buttonEventSpend", T.Event_Spend, "spend_event_title", 2,
            s => s.wasNotiLimitedEventSpend, s => s.wasNotiLimitedEventSpend = true, (_, a) => End(a.dataEventSpend.timeEvent)),
        new(K.EventRaidBot, "buttonEventRaidBot", T.Event_RaidBot, "raid_bot_event_title", 13,
            s => s.wasNotiLimitedEventRaidBot, s => s.wasNotiLimitedEventRaidBot = true, (_, a) => End(a.dataEventRaidBot.timeEvent)),
        new(K.EventWeekendOffer, "buttonEventWeekendOffer", T.Event_WeekendOffer, "weekend_offer_event_title", 14,
            s => s.wasNotiLimitedEventWeekendOffer, s => s.wasNotiLimitedEventWeekendOffer = true, (_, a) => End(a.dataEventWeekendOffer.timeEvent)),
        new(K.EventGrayGacha, "buttonEventGrayGacha", T.Event_GrayGacha, "gray_gacha_event_title", 15,
            s => s.wasNotiLimitedEventGrayGacha, s => s.wasNotiLimitedEventGrayGacha = true, (_, a) => End(a.dataEventGrayGacha.timeEvent)),
        new(K.EventAmazing, "buttonEventAmazing", T.Event_Amazing, "amazing_event_title", 16,
            s => s.wasNotiLimitedEventAmazing, s => s.wasNotiLimitedEventAmazing = true, (_, a) => End(a.dataEventAmazing.timeEvent)),
        new(K.EventSpecial, "buttonEventSpecial", T.Event_Special, "special_event_title", 17,
            s => s.wasNotiLimitedEventSpecial, s => s.wasNotiLimitedEventSpecial = true, (_, a) => End(a.dataEventSpecial.timeEvent)),
        new(K.EventLimitedSale, "buttonEventLimitedSale", T.Event_Limited_Sale, "limited_sale_event_title", 18,
            s => s.wasNotiLimitedEventLimitedSale, s => s.wasNotiLimitedEventLimitedSale = true, (_, a) => End(a.dataEventLimitedSale.timeEvent)),
        new(K.EventBuyTogether, "buttonEventBuyTogether", T.Event_BuyTogether, "buy_together_event_title", 19,
            s => s.wasNotiLimitedEventBuyTogether, s => s.wasNotiLimitedEventBuyTogether = true, (_, a) => End(a.dataEventBuyTogether.timeEvent)),
        new(K.Event7ChallengeDays, "buttonEvent7ChallengeDays", T.Event_7ChallengeDays, "7_challenge_days_event_title", 20,
            s => s.wasNotiLimitedEvent7ChallengeDays, s => s.wasNotiLimitedEvent7ChallengeDays = true, (_, a) => End(a.dataEvent7ChallengeDays.timeEvent)),
        new(K.EventDynamic, "buttonEventDynamic", T.Event_Dynamic, "dynamic_event_title", 21,
            s => s.wasNotiLimitedEventDynamic, s => s.wasNotiLimitedEventDynamic = true, (_, a) => End(a.dataEventDynamic.timeEvent)),
        new(K.EventJigsaw, "buttonEventPuzzle", T.Event_Puzzle, "puzzle_event_title", 22,
            s => s.wasNotiLimitedEventPuzzle, s => s.wasNotiLimitedEventPuzzle = true, (_, a) => End(a.dataEventPuzzle?.timeEvent)),
    ];

    /// <summary>The kinds in the order the automatic choice tries them.</summary>
    public static IReadOnlyList<LimitedEventHubKind> AutoOrder { get; } = [.. All.OrderBy(k => k.AutoOrder)];

    /// <summary>The order the buttons are shown or hidden in at an opening, which is also the column's order.</summary>
    public static IReadOnlyList<LimitedEventHubKind> ButtonOrder { get; } =
    [
        .. new[]
        {
            K.EventContinuousSpend, K.EventLadder, K.EventViral, K.EventStage, K.EventLogin, K.EventWheel, K.EventSuperWheel,
            K.EventAlmightyKey, K.EventExchange, K.EventLevelChallenges, K.EventSale, K.EventSpend, K.EventRaidBot, K.EventWeekendOffer,
            K.EventGrayGacha, K.EventAmazing, K.EventSpecial, K.EventLimitedSale, K.EventBuyTogether, K.Event7ChallengeDays,
            K.EventDynamic, K.EventJigsaw,
        }.Select(Of),
    ];

    /// <summary>The kinds whose record drops its period when the countdown ends with the hub open.</summary>
    public static bool DropsPeriodAtEnd(LimitedEventType kind) => kind is K.Event7ChallengeDays or K.EventDynamic or K.EventJigsaw;

    // Every countdown tick looks its kind up: an index loop, since a foreach over the list's interface boxes its enumerator.
    public static LimitedEventHubKind Of(LimitedEventType kind)
    {
        // The property is read once into a local; its list is complete before ButtonOrder's
        // initializer calls this method.
        var all = All;
        // A linear scan is enough for 22 rows: the viral kind is found at index 0, the jigsaw kind
        // at index 21.
        for (var i = 0; i < all.Count; i++)
        {
            // The first match wins, so a second row for the same kind would never be returned from
            // here, though it would still appear in All and AutoOrder.
            if (all[i].Kind == kind)
            {
                return all[i];
            }
        }
        // Reached when no row matches. ButtonOrder maps its kinds through this method, so listing
        // a kind there without a row in All throws during class initialization and makes the whole
        // table unusable, not just that button.
        throw new ArgumentOutOfRangeException(nameof(kind), kind, "The older hub has no tab for this kind.");
    }

    /// <summary>
    /// Lets a caller test a kind before Of, which throws for one without a row. EventBingo, for
    /// example, has a stored period in LimitedEventPeriods but no row here, so this gives false.
    /// </summary>
    public static bool Has(LimitedEventType kind) => All.Any(row => row.Kind == kind);

    /// <summary>The login kind's second pack plays its own record.</summary>
    private static UserDataEventLogin LoginRecord(GameManager game, DataAccount account) =>
        game.LimitedEvents.GetIdEvent(K.EventLogin, 2) != 0 ? account.dataEventLoginLogic2 : account.dataEventLogin;

    /// <summary>
    /// The end comes from the player's profile, not from a scheduled period: a first entry on a
    /// Monday at 10:00 ends the next Monday at 10:00. It is null while no profile is loaded or no
    /// first entry is known. The comparison runs before the sum because AddDays throws past
    /// DateTime.MaxValue; a first entry within the last seven days of that range therefore gives
    /// null instead of an exception.
    /// </summary>
    private static DateTime? StageEnd(GameManager game) =>
        game.dataPlayerCreated?.firstTimeEnterGame is { } first && first.DateTime < DateTime.MaxValue.AddDays(-EventStageDays)
            ? first.DateTime.AddDays(EventStageDays)
            : null;

    /// <summary>
    /// Turns a stored period's end text into a time. A missing period and a text that does not
    /// parse both give null, which the rows pass on as no end, so callers need no exception
    /// handling for unreadable text.
    /// </summary>
    private static DateTime? End(TimeEvent? period) =>
        period is not null && TimeFormats.TryConvertStringTime(period.timeEnd, out var end) ? end : null;
}
