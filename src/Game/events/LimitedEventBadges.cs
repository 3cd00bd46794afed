/*
 * Answers are worked out afresh on each call and nothing is stored here. AnyForMenu walks
 * MenuOrder and asks Holds about each running kind; HoldsInHub asks the same, with a rule of its
 * own for buy together. Holds usually joins two questions: is today's seen flag still unset, and
 * does a private test find a reward reached but not taken. The looping tests stop at the first
 * such reward, and treat a missing list of claimed rewards as nothing claimed yet.
 */
using Game.App;
using Game.Data;
using Game.Save;
using Game.Services;

namespace Game.Events;

/// <summary>
/// Whether a limited event has something for the player: its tab not looked at today, or a reward reached and not
/// taken. Read from the account's event records, today's seen flags and the downloaded event rows; a record or a
/// row that is missing holds nothing.
/// </summary>
public static class LimitedEventBadges
{
    /// <summary>The kinds the menu's limited-event badge tests, in its order; the stage event sits seventh.</summary>
    public static IReadOnlyList<LimitedEventType> MenuOrder { get; } =
    [
        LimitedEventType.EventLadder, LimitedEventType.EventWheel, LimitedEventType.EventSuperWheel, LimitedEventType.EventAlmightyKey,
        LimitedEventType.EventViral, LimitedEventType.EventContinuousSpend, LimitedEventType.EventStage, LimitedEventType.EventLogin,
        LimitedEventType.EventExchange, LimitedEventType.EventLevelChallenges, LimitedEventType.EventSale, LimitedEventType.EventSpend,
        LimitedEventType.EventRaidBot, LimitedEventType.EventWeekendOffer, LimitedEventType.EventGrayGacha, LimitedEventType.EventAmazing,
        LimitedEventType.EventSpecial, LimitedEventType.EventLimitedSale, LimitedEventType.EventBuyTogether, LimitedEventType.Event7ChallengeDays,
        LimitedEventType.EventDynamic, LimitedEventType.EventJigsaw,
    ];

    /// <summary>
    /// The menu's badge: the first kind that runs now (the stage event while <paramref name="stageEventOpen"/>) and
    /// has something decides. <paramref name="isEnabled"/> says whether a kind runs.
    /// </summary>
    public static bool AnyForMenu(GameManager game, DataDailyLocal seen, Func<LimitedEventType, bool> isEnabled, bool stageEventOpen, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(seen);
        ArgumentNullException.ThrowIfNull(isEnabled);
        // Without an account there is no badge at all, even though unset seen flags alone would
        // light one.
        if (game.dataAccount is not { } account)
        {
            return false;
        }
        // The answer is a plain yes or no, so the order affects only how soon a match is found.
        foreach (var kind in MenuOrder)
        {
            // The stage event never reaches isEnabled; the caller's flag alone says whether it
            // runs.
            var runs = kind == LimitedEventType.EventStage ? stageEventOpen : isEnabled(kind);
            if (runs && Holds(kind, game, account, seen, now))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether one kind has something for the player; a missing record or design row holds nothing.</summary>
    public static bool Holds(LimitedEventType kind, GameManager game, DataAccount account, DataDailyLocal seen, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(seen);
        // This may be null, so the tests below check it before use. The seen flags still count
        // without it.
        var rows = DynamicDataLoader.EventData;
        // The seen flag comes first, so the reward test runs only after the tab was looked at.
        // Continuous spend differs: without a record whose indexPackReward is 0 or more, even an
        // unseen tab holds nothing. Continuous spend and the stage event compare counts, not ids:
        // 3 days complete with 2 rewards received holds one. Kinds with a flag alone go quiet once
        // seen. Comparing with true turns the null of a missing record into no.
        return kind switch
        {
            LimitedEventType.EventLadder => !seen.wasNotiLimitedEventLadder || LadderReached(account.dataEventLadder, rows),
            LimitedEventType.EventWheel => !seen.wasNotiLimitedEventWheel
                || (game.GetMaxPremiumUser() > 0 && account.dataEventWheel is { claimedFreeTurn: false })
                || RollReached(rows?.eventWheelData?.listRollPrizeData, static p => p.roll, account.dataEventWheel?.roll, account.dataEventWheel?.listIdReward),
            LimitedEventType.EventSuperWheel => !seen.wasNotiLimitedEventSuperWheel
                || account.dataEventSuperWheel?.CheckClaimAllFreeTurn(game.GetMaxPremiumUser()) == true
                || RollReached(rows?.eventSuperWheelData?.listRollPrizeData, static p => p.roll, account.dataEventSuperWheel?.roll, account.dataEventSuperWheel?.listIdReward),
            LimitedEventType.EventAlmightyKey => !seen.wasNotiLimitedEventAlmightyKey
                || account.dataEventAlmightyKey?.CheckClaimAllFreeTurn(game.GetMaxPremiumUser()) == true
                || RollReached(rows?.eventAlmightyKeyData?.listRollPrizeData, static p => p.roll, account.dataEventAlmightyKey?.roll, account.dataEventAlmightyKey?.listIdReward),
            LimitedEventType.EventViral => !seen.wasNotiLimitedEventViral || ViralReady(game, account, rows, now),
            LimitedEventType.EventContinuousSpend => account.dataEventContinuousSpend is { indexPackReward: >= 0 } spend
                && (!seen.wasNotiLimitedEventContinuousSpend || spend.numberDaycomplete > (spend.allRewardHasReceived?.Count ?? 0)),
            LimitedEventType.EventStage => !seen.wasNotiLimitedEventStage
                || (account.dataEventStage?.allIdEventStageComplete?.Count ?? 0) > (account.dataEventStage?.allRewardStageReceived?.Count ?? 0),
            LimitedEventType.EventLogin => !seen.wasNotiLimitedEventLogin || LoginReady(game, account, rows),
            LimitedEventType.EventExchange => !seen.wasNotiLimitedEventExchange,
            LimitedEventType.EventLevelChallenges => !seen.wasNotiLimitedEventLevelChallenges || ChallengeReady(game, account.dataEventLevelChallenges, rows),
            LimitedEventType.EventSale => !seen.wasNotiLimitedEventSale,
            LimitedEventType.EventSpend => !seen.wasNotiLimitedEventSpend || SpendReached(account.dataEventSpend, rows),
            LimitedEventType.EventRaidBot => !seen.wasNotiLimitedEventRaidBot || RaidBotReady(account.dataEventRaidBot, rows),
            LimitedEventType.EventWeekendOffer => !seen.wasNotiLimitedEventWeekendOffer,
            LimitedEventType.EventGrayGacha => !seen.wasNotiLimitedEventGrayGacha,
            LimitedEventType.EventAmazing => !seen.wasNotiLimitedEventAmazing,
            LimitedEventType.EventSpecial => !seen.wasNotiLimitedEventSpecial,
            LimitedEventType.EventLimitedSale => !seen.wasNotiLimitedEventLimitedSale,
            LimitedEventType.EventBuyTogether => !seen.wasNotiLimitedEventBuyTogether,
            LimitedEventType.Event7ChallengeDays => !seen.wasNotiLimitedEvent7ChallengeDays || account.dataEvent7ChallengeDays?.IsDoneMission() == true,
            LimitedEventType.EventDynamic => !seen.wasNotiLimitedEventDynamic || account.dataEventDynamic?.HasNoti(Missions.DynamicEvent.Pack(account.dataEventDynamic), Missions.DynamicEvent.Now) == true,
            LimitedEventType.EventJigsaw => !seen.wasNotiLimitedEventPuzzle || PuzzleReady(game, account.dataEventPuzzle),
            _ => false,
        };
    }

    /// <summary>
    /// The older hub's dot of one kind: the menu's rule, except that buy together also calls while its shared
    /// purchases reach a tier or its own purchases the accumulated reward.
    /// </summary>
    public static bool HoldsInHub(LimitedEventType kind, GameManager game, DataAccount account, DataDailyLocal seen, DateTime now) =>
        kind == LimitedEventType.EventBuyTogether
            ? !seen.wasNotiLimitedEventBuyTogether || BuyTogetherReady(game, account.dataEventBuyTogether, DynamicDataLoader.EventData)
            : Holds(kind, game, account, seen, now);

    // Plain loops below: the menu runs these every second and they allocate nothing.
    private static bool LadderReached(UserDataEventLadder? record, LimitedEventData? rows)
    {
        if (record is null || rows?.allDataEventLadder is not { } ladder)
        {
            return false;
        }
        var wins = record.CurrentWinLadderWeek;
        foreach (var row in ladder)
        {
            // Reaching the number exactly is enough: a row that needs 5 wins is open at 5. Claims
            // are kept by row id here, not by position.
            if (row.winRequired <= wins && !(record.allRewardLadderReceived?.Contains(row.id) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    // A roll prize is claimed by its index in the design list.
    private static bool RollReached<T>(List<T>? prizes, Func<T, int> rollOf, int? roll, List<int>? claimed)
    {
        // The callers read the roll through the wheel's record, so a null roll means that the
        // account has no such record.
        if (prizes is null || roll is not { } reached)
        {
            return false;
        }
        for (var i = 0; i < prizes.Count; i++)
        {
            // With prizes at 10, 20 and 30, a roll of 20 and index 0 claimed, index 1 gives the
            // answer. Reordering the design list would therefore shift which prizes count as
            // claimed.
            if (rollOf(prizes[i]) <= reached && !(claimed?.Contains(i) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    private static bool ViralReady(GameManager game, DataAccount account, LimitedEventData? rows, DateTime now)
    {
        // A non-zero id selects the second form of the event, which has its own record and rows.
        // The two forms are never mixed: if the selected one lacks data, the other is not tried.
        if (game.LimitedEvents.GetIdEvent(LimitedEventType.EventViral, 2) != 0)
        {
            if (account.dataEventViral1 is not { } timed || rows?.allDataEventViral1 is not { } gifts)
            {
                return false;
            }
            return timed.IsCanClaimNoti(gifts);
        }
        if (account.dataEventViral is not { } daily || rows?.allDataEventViral is not { } list)
        {
            return false;
        }
        // DayOfWeek starts with Sunday as 0, while the rows count from Monday: Monday gives (1 +
        // 6) % 7 = 0 and Sunday (0 + 6) % 7 = 6.
        var today = ((int)now.DayOfWeek + 6) % 7;
        var time = now.TimeOfDay;
        foreach (var row in list)
        {
            // Both ends are exclusive and compared within one day, so a row's start must come
            // before its end. The claim key joins day and entry: day 2, entry 3 is 203, which
            // stays unique while idOnDay is below 100.
            if (row.idDay == today && Of(row.timeStart) < time && time < Of(row.timeEnd) && !daily.IsClaimDefine((row.idDay * 100) + row.idOnDay))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Time since midnight, to compare with TimeOfDay.
    /// </summary>
    private static TimeSpan Of(TimeOnDay t) => new(t.hours, t.minutes, t.second);

    private static bool LoginReady(GameManager game, DataAccount account, LimitedEventData? rows)
    {
        // As with the viral event, a non-zero id selects the second form, whose record does its
        // own check and is handed the rows even when they are null.
        if (game.LimitedEvents.GetIdEvent(LimitedEventType.EventLogin, 2) != 0)
        {
            return account.dataEventLoginLogic2?.CheckNoti(rows?.allDataEventLoginLogic2) == true;
        }
        if (account.dataEventLogin is not { } login)
        {
            return false;
        }
        var received = login.allRewardLoginReceived?.Count ?? 0;
        // Rewards are counted, not matched by id: 5 days logged in with 3 received holds one. The
        // second condition ends it when every row is taken: with 7 rows and 7 received, a ninth
        // day holds nothing. Missing rows count as 0 and hold nothing.
        return login.numberDayLogin > received && received < (rows?.allDataEventLogin?.Count ?? 0);
    }

    private static bool ChallengeReady(GameManager game, UserDataEventLevelChallenges? record, LimitedEventData? rows)
    {
        // Having no current challenge, or no record at all, answers yes here, whereas the other
        // tests answer no to a missing record.
        if (record?.GetCurrentData() is not { } current)
        {
            return true;
        }
        // The hero is looked up through the slot the challenge was started with, and heroId picks
        // the list of rows, so it is range-checked before it is used as an index.
        if (game.Slots.GetDataCreatePlayerInfo(current.createIndexSlot) is not { dataPlayer: { } hero }
            || rows?.allDataEventLevelChallenges is not { } challenges || current.heroId < 0 || current.heroId >= challenges.Count)
        {
            return false;
        }
        foreach (var row in challenges[current.heroId].dataEvent)
        {
            // The stored level is compared one higher: a Level of 9 meets a requirement of 10.
            if (row.levelRequired <= hero.Level + 1 && !(current.rewarded?.Contains(row.id) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    private static bool SpendReached(UserDataEventSpend? record, LimitedEventData? rows)
    {
        // packCurrent indexes the downloaded packs, which may be fewer than the record expects, so
        // an index out of range holds nothing instead of throwing.
        if (record is null || rows?.eventSpendData is not { } packs || record.packCurrent < 0 || record.packCurrent >= packs.Count)
        {
            return false;
        }
        var tiers = packs[record.packCurrent].data;
        for (var i = 0; i < tiers.Count; i++)
        {
            // Reached when the money recorded is at least the tier's amount; the claim is looked
            // up by the tier's id, not by its position.
            if (tiers[i].requireLocal <= record.currentMoney && !(record.rewardedIds?.Contains(tiers[i].id) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    private static bool RaidBotReady(UserDataEventRaidBot? record, LimitedEventData? rows)
    {
        if (record is null || rows?.allDataEventRaidBot is not { } packs || record.eventPackage < 0 || record.eventPackage >= packs.Count)
        {
            return false;
        }
        foreach (var row in packs[record.eventPackage].listEventRow)
        {
            // Nothing is measured here: the record lists the rows already passed, and one that is
            // passed but not rewarded is enough. A missing passList means none passed.
            if ((record.passList?.Contains(row.id) ?? false) && !(record.rewardedList?.Contains(row.id) ?? false))
            {
                return true;
            }
        }
        return false;
    }

    private static bool BuyTogetherReady(GameManager game, UserDataEventBuyTogether? record, LimitedEventData? rows)
    {
        if (record is null || rows?.listEventBuyTogether is not { Count: > 0 } packs)
        {
            return false;
        }
        // The id serves directly as an index, so it has to lie below the count passed in. The
        // empty list was ruled out above.
        var pack = packs[game.LimitedEvents.GetIdEvent(LimitedEventType.EventBuyTogether, packs.Count)];
        // The player's own accumulated reward comes first; it does not depend on the shared count,
        // and isRewardsAccumulate marks it as taken.
        if (record.IsCanClaimAccumulate(pack.rule.count_max) && !record.isRewardsAccumulate)
        {
            return true;
        }
        var shared = game.LimitedEvents.GetEventCount(LimitedEventType.EventBuyTogether, 0);
        for (var i = 0; i < pack.packList.Count; i++)
        {
            // Tiers open by the shared count but need at least one purchase of the player's own:
            // at 50 shared, a tier of 50 holds nothing while numberBuy is 0. Claims go by position
            // in packList.
            if (pack.packList[i].count <= shared && !record.IsClaim(i) && record.numberBuy > 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The record decides, from the event's ranks and the player's social id; without a record the
    /// ranks are not fetched.
    /// </summary>
    private static bool PuzzleReady(GameManager game, UserDataEventPuzzle? record) =>
        record is not null && record.HasNoti(game.LimitedEvents.GetEventRanks(LimitedEventType.EventJigsaw), Net.PlayerToken.SocialIdOf(game.dataPlayerCreated));
}
