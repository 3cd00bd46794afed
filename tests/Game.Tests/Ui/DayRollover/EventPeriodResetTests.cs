/*
 * Checks when a limited event's saved progress is thrown away and when it is kept. The usual path
 * is to start a DayGame, install design rows, publish a schedule, fill the records with Progress,
 * give them a stored window with Store and call CheckNewEventData, which compares the stored
 * window with the server's. Rows, schedule, account and wallet are shared through static members,
 * so the helpers work on whichever game is running. Progress has to come before Store, because it
 * creates the puzzle record when there is none.
 */
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Events.Model;
using Game.Foundation;
using Game.Save;
using Game.Services;
using TestSupport;
using Xunit;
using static Game.Tests.Ui.DayRollover.DayGame;

namespace Game.Tests.Ui.DayRollover;

/// <summary>
/// The new periods of the seven challenge days, the jigsaw and the new exchange: each starts over on a later start or
/// an empty one, keeps its progress when only the end moves or the same period comes again after a restart.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EventPeriodResetTests
{
    private static readonly DateTime _now = new(2026, 3, 10, 15, 30, 0, DateTimeKind.Utc);
    /// <summary>
    /// The server's period began a day before the game's clock, so it is already running when a
    /// test starts.
    /// </summary>
    private static readonly DateTime _start = _now.AddDays(-1);

    private static readonly LimitedEventType[] _kinds = [LimitedEventType.Event7ChallengeDays, LimitedEventType.EventJigsaw, LimitedEventType.EventExchangeNew];

    // The rows of the three kinds: two packs each; the new exchange costs the new gacha's token.
    private static void Rows() => DynamicDataLoader.Instance.Events = new LimitedEventData
    {
        listEvent7ChallengeDaysPack = [new Event7ChallengeDaysPack(), new Event7ChallengeDaysPack()],
        listEventPuzzlePack = [new EventPuzzlePack(), new EventPuzzlePack()],
        eventExchangeNewDatas =
        [
            new EventExchangeNewData { listDataExchange = [new EventExchangeNewExchangeData { cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.TokenGachaNew, 5) }] },
            new EventExchangeNewData { id = 1, listDataExchange = [new EventExchangeNewExchangeData { cost = new Item(TypeResources.Resources, (int)TypeResourcesValue.TokenGachaNew, 5) }] },
        ],
    };

    /// <summary>
    /// Gives each record and both token balances values that differ from a fresh start, so a reset
    /// shows in each of them. It leaves the stored windows alone; Store sets those.
    /// </summary>
    private static void Progress()
    {
        var days = Account.dataEvent7ChallengeDays;
        days.isAppceptedChallenge = true;
        days.isChangedChallenge = true;
        days.listBuyQuantity = [2, 1];
        // The schedules here use pack 1, so idPack turning from 0 to 1 shows that the new period's
        // pack was taken.
        days.idPack = 0;
        // The old period's day under way: its third challenge accepted and complete, so claimable while it lasts.
        days.listMissionId = [.. Enumerable.Range(OldMission, UserDataEvent7ChallengeDays.MissionsPerDay).Select(static id => new EventMission { id = id, rate = 1, missionParams = [0, 1] })];
        // Rewards carry the same ids as the challenges, from 100 up, so leftovers in either list
        // can be recognised.
        days.listRewardId = [.. days.listMissionId.Select(static mission => mission.id)];
        // Positions count from zero: 2 stands for the third challenge, id 102, and the line below
        // builds the current challenge from that same entry.
        days.missionReached = 2;
        days.currentEventMissionData = new EventMissionData(days.listMissionId[2]) { currentValue = 1 };
        var puzzle = Account.dataEventPuzzle ??= new UserDataEventPuzzle();
        puzzle.timeSuccessEvent = "20260309000000";
        puzzle.isClaimRewardDone = true;
        puzzle.isClaimRewardRank = true;
        puzzle.currentPuzzle = 4;
        Account.dataExchangeNew.exchangeBoughtTime = [3, 1];
        Account.dataExchangeNew.idPack = 0;
        var wallet = Manager.Wallet;
        // With isSave false the balance is not saved here; the restart test calls SaveDataAccount
        // itself before it restarts.
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.SevenDaysTokenChallenge, 40, "test", "test", isSave: false);
        wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.TokenGachaNew, 30, "test", "test", isSave: false);
        // The kinds' markers are removed, so one found later must have been added by
        // CheckNewEventData.
        Account.listNotiChecked.RemoveAll(static marker => _kinds.Any(kind => kind.ToString() == marker));
    }

    // The ids of the old period's challenges, above any the packs hold.
    private const int OldMission = 100;

    /// <summary>
    /// True if any trace of the old day is left: an id of 100 or more in either list, a position
    /// other than 0, or an old current challenge. When there is no current challenge the last
    /// comparison is false, so an empty record counts as clean of the old day. A newly dealt
    /// challenge with id 1 does not count either.
    /// </summary>
    private static bool HasOldDay(UserDataEvent7ChallengeDays days) =>
        days.listMissionId.Any(static mission => mission.id >= OldMission) || days.listRewardId.Any(static id => id >= OldMission)
        || days.missionReached != 0 || days.currentEventMissionData?.mission?.id >= OldMission;

    /// <summary>
    /// The puzzle and the exchange get TimeEvents of their own, built from the same two stamps, so
    /// each record's window is updated and checked separately.
    /// </summary>
    private static void Store(TimeEvent window)
    {
        Account.dataEvent7ChallengeDays.timeEvent = window;
        Account.dataEventPuzzle!.timeEvent = new TimeEvent(window.timeStart, window.timeEnd);
        Account.dataExchangeNew.timeEvent = new TimeEvent(window.timeStart, window.timeEnd);
    }

    public static TheoryData<string, string, bool> Windows => new()
    {
        // what the record stored (start, offset in days from the server's), whether a new period starts
        { "a later server start: a new period", "-7", true },
        { "the same start with a new end", "0", false },
        { "an empty stored start", "", true },
    };

    [Theory, MemberData(nameof(Windows))]
    public void EachKindStartsOverOnANewPeriodOnly(string what, string stored, bool resets)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Rows();
        Schedule(_now, 1, [.. _kinds.Select(kind => (kind, _start, _now.AddDays(3)))]);
        Progress();
        // An empty text becomes an empty TimeEvent; otherwise the number shifts the start by that
        // many days. The stored end is one day ahead against the server's three, so with "0" only
        // the end differs. With "-7" the stored window has not run out yet, so it is the later
        // start that makes the period new.
        Store(stored.Length == 0 ? new TimeEvent() : new TimeEvent(Stamp(_start.AddDays(int.Parse(stored, System.Globalization.CultureInfo.InvariantCulture))), Stamp(_now.AddDays(1))));

        Day.CheckNewEventData();

        var days = Account.dataEvent7ChallengeDays;
        var puzzle = Account.dataEventPuzzle!;
        var exchange = Account.dataExchangeNew;
        var wallet = Manager.Wallet;
        // Comparing with resets checks both directions: the value must be cleared in a new period
        // and must survive in the same one.
        Assert.True(resets == !days.isAppceptedChallenge, what);
        Assert.True(resets == (days is { isChangedChallenge: false, listBuyQuantity.Count: 0, idPack: 1 }), what);
        Assert.True(resets == (wallet.GetResource(TypeResourcesValue.SevenDaysTokenChallenge) == 0), what);
        Assert.True(resets == !HasOldDay(days), what);
        // The old challenge was complete and claimable, so a reset has to take the claim away,
        // while the same period must leave it open.
        Assert.True(resets == !SevenDaysEvent.CanClaim(days), what);
        Assert.True(resets == (puzzle is { timeSuccessEvent: "", isClaimRewardDone: false, isClaimRewardRank: false, currentPuzzle: 0, idPack: 1 }), what);
        // A reset leaves a full row of zeros, one for each exchange, not an empty list;
        // SequenceEqual compares the length too.
        Assert.True(resets == (exchange.exchangeBoughtTime.SequenceEqual(new int[UserDataEventExchangeNew.Exchanges]) && exchange.idPack == 1), what);
        Assert.True(resets == (wallet.GetResource(TypeResourcesValue.TokenGachaNew) == 0), what);
        // Progress removed these markers, so having both shows that the new period put them back.
        Assert.True(resets == (LimitedEventNotice.Has(Account.listNotiChecked, LimitedEventType.Event7ChallengeDays)
            && LimitedEventNotice.Has(Account.listNotiChecked, LimitedEventType.EventExchangeNew)), what);
        // Whatever happened, each record now holds the server's window.
        Assert.All([days.timeEvent, puzzle.timeEvent, exchange.timeEvent], window => Assert.Equal((Stamp(_start), Stamp(_now.AddDays(3))), (window.timeStart, window.timeEnd)));
    }

    [Fact]
    public void TheSamePeriodAfterARestartResetsNothing()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        Rows();
        Schedule(_now, 1, [.. _kinds.Select(kind => (kind, _start, _now.AddDays(3)))]);
        // This first check takes up the current period, so the progress added next belongs to it
        // and no Store call is needed.
        Day.CheckNewEventData();
        Progress();
        // Restart only runs frames and closes the game, so the progress has to be handed to the
        // saver before it.
        Manager.Saver.SaveDataAccount();

        day.Restart(_now);
        // The rows and the schedule are set by the test and are not part of the saved profile, so
        // they are installed again to offer the same period after the restart.
        Rows();
        Schedule(_now, 1, [.. _kinds.Select(kind => (kind, _start, _now.AddDays(3)))]);
        Day.CheckNewEventData();

        Assert.True(Account.dataEvent7ChallengeDays.isAppceptedChallenge);
        Assert.Equal(4, Account.dataEventPuzzle!.currentPuzzle);
        Assert.Equal([3, 1], Account.dataExchangeNew.exchangeBoughtTime);
        Assert.Equal(30, Manager.Wallet.GetResource(TypeResourcesValue.TokenGachaNew));
    }

    public static TheoryData<string, bool> Playable => new()
    {
        // whether the packs keep their kinds' rules
        { "packs no one can play", false },
        { "packs that play", true },
    };

    // A kind whose pack breaks its rules shows no tab and counts nothing; its period still turns over, so a later
    // good pack never inherits the last period's claims and tokens.
    [Theory, MemberData(nameof(Playable))]
    public void APackNoOneCanPlayHidesItsKindButNotItsNewPeriod(string what, bool playable)
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        // The almighty chest stands in the place of the new exchange here, so its record is filled
        // and given its window separately below.
        LimitedEventType[] kinds = [LimitedEventType.Event7ChallengeDays, LimitedEventType.EventJigsaw, LimitedEventType.EventAlmightyNew];
        // Each kind breaks a rule of its own when not playable: the jigsaw has 3 missions instead
        // of UserDataEventPuzzle.Pieces, the challenge reward has rate 0 and the chest has no rank
        // rewards. The faulty packs sit at index 1, the one the schedule points to.
        var pieces = playable ? UserDataEventPuzzle.Pieces : 3;
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            listEvent7ChallengeDaysPack = [new Event7ChallengeDaysPack(), new Event7ChallengeDaysPack
            {
                listEvent7ChallengeDaysMission = [new EventMission { id = 1, rate = 1 }],
                listEvent7ChallengeDaysReward = [new Event7ChallengeDaysReward { id = 1, rate = playable ? 1 : 0 }],
            }],
            listEventPuzzlePack = [new EventPuzzlePack(), new EventPuzzlePack { missionsInPuzzle = [.. Enumerable.Range(0, pieces).Select(static _ => new EventPuzzleMissionDetail())] }],
            eventAlmightyChestData = new EventAlmightyChestData { eventAlmightyChests = [new EventAlmightyChest()], rankRewards = playable ? [new(1, 1)] : [] },
        };
        Schedule(_now, 1, [.. kinds.Select(kind => (kind, _start, _now.AddDays(3)))]);
        Progress();
        Account.dataAlmightyChest.numberOpenChest = 12;
        Account.dataAlmightyChest.isComplete = true;
        // The old window closed a day before the new one opens, so the stored period is over in
        // both its start and its end.
        var old = new TimeEvent(Stamp(_start.AddDays(-7)), Stamp(_start.AddDays(-1)));
        Store(old);
        Account.dataAlmightyChest.timeEvent = new TimeEvent(old.timeStart, old.timeEnd);

        Day.CheckNewEventData();

        var module = Game.Net.ServerModuleEvent.Instance;
        // A kind with a good pack must be both enabled and scheduled; with a broken pack the two
        // together must not hold.
        Assert.All(kinds, kind => Assert.True(playable == module.IsEnable(kind) && module.IsScheduled(kind), $"{what}: {kind}"));
        var days = Account.dataEvent7ChallengeDays;
        Assert.True(days is { isAppceptedChallenge: false, isChangedChallenge: false, listBuyQuantity.Count: 0, idPack: 1 }, what);
        Assert.Equal(0, Manager.Wallet.GetResource(TypeResourcesValue.SevenDaysTokenChallenge));
        // The old period's day is gone either way; a new one is dealt only from a pack that can deal one.
        Assert.False(HasOldDay(days), what);
        Assert.False(SevenDaysEvent.CanClaim(days), what);
        // The good pack lists a single challenge, yet the dealt day has all MissionsPerDay
        // entries. A broken pack deals none, and the lists stay empty.
        Assert.Equal(playable ? UserDataEvent7ChallengeDays.MissionsPerDay : 0, days.listMissionId.Count);
        Assert.Equal(days.listMissionId.Count, days.listRewardId.Count);
        // The new challenge has id 1, well below OldMission, so it cannot be mistaken for the old
        // day's. With nothing dealt there is no current challenge and the id is null.
        Assert.Equal(playable ? 1 : null, days.currentEventMissionData?.mission?.id);
        Assert.True(Account.dataEventPuzzle is { currentPuzzle: 0, isClaimRewardDone: false, isClaimRewardRank: false, timeSuccessEvent: "", idPack: 1 }, what);
        Assert.True(Account.dataAlmightyChest is { numberOpenChest: 0, isComplete: false }, what);
        Assert.All([days.timeEvent, Account.dataEventPuzzle!.timeEvent, Account.dataAlmightyChest.timeEvent!],
            window => Assert.Equal(Stamp(_start), window.timeStart));
    }

    [Fact]
    public void AMarkerIsKeptOnceAndTakingItAwayTellsTheBadgesAndSaves()
    {
        using var folder = TempFolder.Create();
        using var day = new DayGame(folder.Path, _now);
        var markers = Account.listNotiChecked;
        // Any marker already present is removed first, since the first Add must find none to
        // return true.
        markers.RemoveAll(static m => m == nameof(LimitedEventType.EventBingo));

        // Add tells whether the marker was new: true the first time, false the second, with one
        // entry in the list after both.
        Assert.True(LimitedEventNotice.Add(markers, LimitedEventType.EventBingo));
        Assert.False(LimitedEventNotice.Add(markers, LimitedEventType.EventBingo));
        Assert.Single(markers, static m => m == nameof(LimitedEventType.EventBingo));

        var heard = 0;
        // The listener is registered after the Add calls, so the count covers only the removals.
        // The second Remove finds no marker, returns false and posts nothing, which leaves the
        // count at 1.
        EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) => heard++);
        Assert.True(LimitedEventNotice.Remove(Manager, LimitedEventType.EventBingo));
        Assert.False(LimitedEventNotice.Remove(Manager, LimitedEventType.EventBingo));
        Assert.Equal(1, heard);

        // The test makes no save call of its own; Restart runs two frames that write what was
        // already handed over for saving, then loads the account again.
        day.Restart(_now);
        Assert.DoesNotContain(nameof(LimitedEventType.EventBingo), Account.listNotiChecked);
    }
}
