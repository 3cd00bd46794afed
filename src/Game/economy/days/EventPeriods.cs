/*
 * Holds the table that ManagerFeatureMain walks when the event schedule arrives, running the
 * entries whose kind is scheduled, or the one entry of a single kind. Nearly all entries come from
 * Period, which turns a few delegates (read the stored window, store a window, the resets, an
 * optional last step) into one check; continuous spend brings its own check because it pays out
 * the old period first. The table keeps no player state: each delegate reaches its record through
 * the PeriodCheck it is handed. Within a check the order is fixed: read the stored window, reset,
 * store the window, then the last step.
 */
using Game.Save;
using K = Game.Data.LimitedEventType;

namespace Game.Economy.Days;

/// <summary>
/// The period check of each limited-event kind, in the order they run. A check compares the schedule's window
/// with the one the kind's record stored: an empty stored start is the first sight, a later server start a new
/// period; either runs the kind's reset, and the server's window is stored whatever happened.
/// </summary>
internal static class EventPeriods
{
    /// <summary>
    /// Built once and shared by all checks, so a lambda must reach the record through its argument
    /// and not hold on to one. List order is run order. Each kind appears once; the single-kind
    /// check runs every entry that matches, so a second entry for a kind would run as well.
    /// </summary>
    public static readonly IReadOnlyList<EventPeriod> All =
    [
        Period(K.EventWheel, c => c.Account.dataEventWheel.timeEvent, (c, w) => c.Account.dataEventWheel.timeEvent = w,
            newPeriod: c => Fresh(c.Account.dataEventWheel),
            firstSight: c =>
            {
                // The first sight takes the wheel's progress over from the game counter instead of
                // clearing it. Because firstSight replaces newPeriod, Fresh does not run here and
                // each field has to be set.
                var old = c.Game.Counter.eventWheelCounterData;
                var wheel = c.Account.dataEventWheel;
                wheel.claimedFreeTurn = old.claimedFreeTurn;
                wheel.roll = old.roll;
                // Copied into a new list, so later claims in the record do not change the
                // counter's list; a null list becomes an empty one.
                wheel.listIdReward = [.. old.listId ?? []];
            }),
        Period(K.EventSuperWheel, c => c.Account.dataEventSuperWheel.timeEvent, (c, w) => c.Account.dataEventSuperWheel.timeEvent = w,
            newPeriod: c => Fresh(c.Account.dataEventSuperWheel),
            firstSight: c =>
            {
                var old = c.Game.Counter.eventSuperWheelCounterData;
                var wheel = c.Account.dataEventSuperWheel;
                wheel.roll = old.roll;
                wheel.listIdReward = [.. old.listId ?? []];
                // Nothing is taken from the counter for the free-turn rewards, so this list starts
                // empty while the roll and the other rewards carry over.
                wheel.listIdFreeTurnReward = [];
            }),
        Period(K.EventAlmightyKey, c => c.Account.dataEventAlmightyKey.timeEvent, (c, w) => c.Account.dataEventAlmightyKey.timeEvent = w,
            newPeriod: c =>
            {
                // No firstSight is given for this kind, so this reset also runs when the record
                // has no stored start.
                var key = c.Account.dataEventAlmightyKey;
                key.listIdReward = [];
                key.roll = 0;
                key.listIdFreeTurnReward = [];
            }),
        Period(K.EventViral, c => c.Account.dataEventViral.timeEvent, (c, w) => c.Account.dataEventViral.timeEvent = w, newPeriod: null),
        Period(K.EventViral1, c => c.Account.dataEventViral1.timeEvent, (c, w) => c.Account.dataEventViral1.timeEvent = w, newPeriod: null),
        Period(K.EventLadder, c => c.Account.dataEventLadder.timeEvent, (c, w) => c.Account.dataEventLadder.timeEvent = w,
            newPeriod: c =>
            {
                var ladder = c.Account.dataEventLadder;
                ladder.currentLadderSeason = 0;
                ladder.winLadder = [];
                ladder.allRewardLadderReceived = [];
            },
            firstSight: c =>
            {
                var ladder = c.Account.dataEventLadder;
                // Ladder progress is copied from the player profile on first sight. With no
                // profile loaded the record keeps the values it has, and Period still stores the
                // window afterwards.
                if (c.Game.dataPlayerCreated is { } profile)
                {
                    ladder.allRewardLadderReceived = [.. profile.allRewardLadderReceived ?? []];
                    ladder.currentLadderSeason = profile.currentLadderSeason;
                    ladder.winLadder = [.. profile.winLadder ?? []];
                }
            }),
        Period(K.EventLogin, c => Login(c).timeEvent, (c, w) => Login(c).timeEvent = w,
            newPeriod: c =>
            {
                var login = Login(c);
                // Starts at 1, not 0: the day on which the period opens already counts as the
                // first login day.
                login.numberDayLogin = 1;
                login.allRewardLoginReceived = [];
            }),
        new(K.EventContinuousSpend, ContinuousSpendPeriod.Check),
        Period(K.EventExchange, c => c.Account.dataEventExchange.timeEvent, (c, w) => c.Account.dataEventExchange.timeEvent = w,
            newPeriod: c => c.Account.dataEventExchange.rewardedEvent = []),
        Period(K.EventLevelChallenges, c => c.Account.dataEventLevelChallenges.timeEvent, (c, w) => c.Account.dataEventLevelChallenges.timeEvent = w,
            newPeriod: c => c.Account.dataEventLevelChallenges.EndAllChallenges()),
        Period(K.Halloween, c => c.Account.dataEventHalloween.timeEvent, (c, w) => c.Account.dataEventHalloween.timeEvent = w,
            newPeriod: c => c.Account.dataEventHalloween.ClearData()),
        Period(K.EventSale, c => c.Account.dataEventSale.timeEvent, (c, w) => c.Account.dataEventSale.timeEvent = w,
            newPeriod: c => c.Account.dataEventSale.ClearData(c.Pack(K.EventSale), c.Prefs)),
        Period(K.EventSpend, c => c.Account.dataEventSpend.timeEvent, (c, w) => c.Account.dataEventSpend.timeEvent = w,
            newPeriod: c => c.Account.dataEventSpend.ClearData(c.Pack(K.EventSpend))),
        Period(K.Noel, c => c.Account.dataEventNoel.timeEvent, (c, w) => c.Account.dataEventNoel.timeEvent = w,
            newPeriod: c => c.Account.dataEventNoel.ClearData(c.Game.Wallet, c.Game.dataPlayerCreated)),
        Period(K.EventRaidBot, c => c.Account.dataEventRaidBot.timeEvent, (c, w) => c.Account.dataEventRaidBot.timeEvent = w,
            newPeriod: c => c.Account.dataEventRaidBot.ClearData(c.Pack(K.EventRaidBot))),
        Period(K.EventWeekendOffer, c => c.Account.dataEventWeekendOffer.timeEvent, (c, w) => c.Account.dataEventWeekendOffer.timeEvent = w,
            newPeriod: c =>
            {
                c.Account.dataEventWeekendOffer.rollFreeTurn = false;
                c.Account.dataEventWeekendOffer.ClearData();
            }),
        Period(K.EventGrayGacha, c => c.Account.dataEventGrayGacha.timeEvent, (c, w) => c.Account.dataEventGrayGacha.timeEvent = w,
            newPeriod: c => c.Account.dataEventGrayGacha.ClearData(),
            always: c => c.Account.dataEventGrayGacha.idPack = c.Pack(K.EventGrayGacha)),
        Period(K.EventAmazing, c => c.Account.dataEventAmazing.timeEvent, (c, w) => c.Account.dataEventAmazing.timeEvent = w,
            newPeriod: c => c.Account.dataEventAmazing.ClearData(),
            always: c => c.Account.dataEventAmazing.idPack = c.Pack(K.EventAmazing)),
        Period(K.EventSpecial, c => c.Account.dataEventSpecial.timeEvent, (c, w) => c.Account.dataEventSpecial.timeEvent = w,
            newPeriod: c => c.Account.dataEventSpecial.ClearData()),
        Period(K.EventBuyTogether, c => c.Account.dataEventBuyTogether.timeEvent, (c, w) => c.Account.dataEventBuyTogether.timeEvent = w,
            newPeriod: c => c.Account.dataEventBuyTogether.ClearData()),
        Period(K.EventLimitedSale, c => c.Account.dataEventLimitedSale.timeEvent, (c, w) => c.Account.dataEventLimitedSale.timeEvent = w,
            newPeriod: c => c.Account.dataEventLimitedSale.ResetEvent()),
        Period(K.Event7ChallengeDays, c => c.Account.dataEvent7ChallengeDays.timeEvent, (c, w) => c.Account.dataEvent7ChallengeDays.timeEvent = w,
            newPeriod: c =>
            {
                c.Account.dataEvent7ChallengeDays.ResetEvent(c.Game.Wallet, c.Account.listNotiChecked, c.Pack(K.Event7ChallengeDays));
                // Drawn after the reset, so the reset cannot wipe the new missions. The daily
                // resets call the same seam; while nothing fills it, only the reset happens.
                c.Seams.NewDay7ChallengeDays?.Invoke();
            }),
        Period(K.EventDynamic, c => c.Account.dataEventDynamic.timeEvent, (c, w) => c.Account.dataEventDynamic.timeEvent = w,
            newPeriod: c => c.Account.dataEventDynamic.ResetEvent(c.Pack(K.EventDynamic))),
        Period(K.EventJigsaw, c => Puzzle(c).timeEvent, (c, w) => Puzzle(c).timeEvent = w,
            newPeriod: c => Puzzle(c).ResetEvent(c.Pack(K.EventJigsaw), Game.Events.Missions.JigsawEvent.PackOf(c.Rows, c.Pack(K.EventJigsaw)))),
        Period(K.EventBingo, c => c.Account.dataEventBingo.timeEvent, (c, w) => c.Account.dataEventBingo.timeEvent = w,
            newPeriod: c => c.Seams.ResetEvent?.Invoke(K.EventBingo)),
        Period(K.EventLogin2, c => c.Account.dataEventLogin2.timeEvent, (c, w) => c.Account.dataEventLogin2.timeEvent = w,
            newPeriod: c => c.Account.dataEventLogin2.ResetEvent(c.Account.listNotiChecked)),
        Period(K.EventLoginVipContribution, c => c.Account.dataEventVipContribute.timeEvent, (c, w) => c.Account.dataEventVipContribute.timeEvent = w,
            newPeriod: c => c.Account.dataEventVipContribute.ResetEvent(c.Account.listNotiChecked)),
        Period(K.EventSaleBundle, c => c.Account.dataEventSaleBundle.timeEvent, (c, w) => c.Account.dataEventSaleBundle.timeEvent = w,
            newPeriod: c => c.Account.dataEventSaleBundle.ResetEvent(c.Account.listNotiChecked, c.Pack(K.EventSaleBundle))),
        Period(K.EventAlmightyNew, c => c.Account.dataAlmightyChest.timeEvent, (c, w) => c.Account.dataAlmightyChest.timeEvent = w,
            newPeriod: c => c.Account.dataAlmightyChest.ResetEvent()),
        Period(K.EventGachaNew, c => c.Account.dataEventGachaNew.timeEvent, (c, w) => c.Account.dataEventGachaNew.timeEvent = w,
            newPeriod: c => c.Account.dataEventGachaNew.ResetEvent(c.Account.listNotiChecked)),
        Period(K.EventExchangeNew, c => c.Account.dataExchangeNew.timeEvent, (c, w) => c.Account.dataExchangeNew.timeEvent = w,
            newPeriod: c =>
            {
                var pack = c.Pack(K.EventExchangeNew);
                // The cost of the pack's first exchange row, handed to the reset below. It is null
                // when there are no event rows, no packs, or no exchange rows in the chosen pack.
                var first = c.Rows?.eventExchangeNewDatas is { Count: > 0 } packs && packs[pack].listDataExchange is [var row, ..] ? row.cost : null;
                c.Account.dataExchangeNew.ResetEvent(c.Game.Wallet, c.Account.listNotiChecked, pack, first);
            }),
    ];

    /// <summary>The standard check; a kind without a first-sight reset resets as on a new period.</summary>
    private static EventPeriod Period(K kind, Func<PeriodCheck, TimeEvent?> saved, Action<PeriodCheck, TimeEvent> store,
        Action<PeriodCheck>? newPeriod, Action<PeriodCheck>? firstSight = null, Action<PeriodCheck>? always = null) =>
        new(kind, check =>
        {
            // Read once, before any reset: the comparison and the fallback below use this window
            // even if a reset changes the record's own.
            var stored = saved(check);
            var server = check.Module.GetTimeStartEvent(kind, stored);
            // The viral kinds pass neither reset, so for them nothing runs here and only the
            // window is stored.
            if (stored is null || string.IsNullOrEmpty(stored.timeStart))
            {
                (firstSight ?? newPeriod)?.Invoke(check);
            }
            else if (server is not null && server > stored)
            {
                // Only a strictly later start gets here. With a stored start on day 3, a server
                // start on day 10 resets; a server start still on day 3 does not, so repeating the
                // check within a period keeps the player's progress.
                newPeriod?.Invoke(check);
            }
            // Stored even without a reset, so a changed end under the same start still reaches the
            // record. When the server gives no window the stored one is kept, and an empty one is
            // used only if both are missing.
            store(check, server ?? stored ?? new TimeEvent());
            // Runs on every check, reset or not, which keeps idPack in step with the schedule's
            // pack in the middle of a period too.
            always?.Invoke(check);
        });

    // The login event's pack picks which of its two records runs.
    private static UserDataEventLogin Login(PeriodCheck c) =>
        c.Module.GetIdEvent(K.EventLogin, 2) != 0 ? c.Account.dataEventLoginLogic2 : c.Account.dataEventLogin;

    /// <summary>
    /// Creates the record on first use and keeps it in the account, so the read, reset and store
    /// delegates work on the same one. Entries that reach their record directly rely on the account
    /// already holding it.
    /// </summary>
    private static UserDataEventPuzzle Puzzle(PeriodCheck c) => c.Account.dataEventPuzzle ??= new UserDataEventPuzzle();

    /// <summary>
    /// Used for a new period only; the first sight fills the same three fields from the counter.
    /// </summary>
    private static void Fresh(UserDataEventWheel wheel)
    {
        wheel.listIdReward = [];
        wheel.roll = 0;
        wheel.claimedFreeTurn = false;
    }

    /// <summary>
    /// This wheel tracks its free turns as a list of claimed ids rather than one flag, so the list
    /// is emptied where the other wheel clears claimedFreeTurn.
    /// </summary>
    private static void Fresh(UserDataEventSuperWheel wheel)
    {
        wheel.listIdReward = [];
        wheel.roll = 0;
        wheel.listIdFreeTurnReward = [];
    }
}
