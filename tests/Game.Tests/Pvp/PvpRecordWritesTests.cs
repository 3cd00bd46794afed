/*
 * Calls the PvP record writers directly on plain records, without a scene or server, and checks
 * the record together with the saves requested. The test class itself implements the saver and
 * quest interfaces, so saves from those calls land in one list, as do those of the DuelFollows
 * callback. Comparing that whole list proves both which save ran and that it ran once.
 */
using Game.Foundation;
using Game.Pvp;
using Game.Save;
using Xunit;

namespace Game.Tests.Pvp;

/// <summary>
/// The PvP windows' writes, each one step with one save: the duel's follow list (refused at the limit, twice, or for
/// nobody followed; a hidden player saved at once), the all-time fight counts, and the fight flags a season's break clears.
/// </summary>
public sealed class PvpRecordWritesTests : IRecordSaver, IGameCounterQuests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty and
    /// can be compared whole.
    /// </summary>
    private readonly List<string> _saves = [];

    void IRecordSaver.SaveDataPlayer() => _saves.Add("hero");
    void IRecordSaver.SaveDataPlayerCreated() => _saves.Add("profile");
    void IRecordSaver.SaveDataAccount() => _saves.Add("account");
    void IGameCounterQuests.AddQuestValue(Game.Quests.QuestType questType, int value)
    {
    }

    public enum Change
    {
        Follow,
        Unfollow,
        Hide,
    }

    public static TheoryData<int, bool, Change, bool, bool, string[]> Follows => new()
    {
        // players followed, the one among them, the change; done, followed after, the saves
        { 3, false, Change.Follow, true, true, ["later"] },
        { DuelFollows.MaxFollowers, false, Change.Follow, false, false, [] },
        { 3, true, Change.Follow, false, true, [] },
        { 3, true, Change.Unfollow, true, false, ["later"] },
        { 3, false, Change.Unfollow, false, false, [] },
        { 3, true, Change.Hide, true, false, ["now"] },
    };

    [Theory, MemberData(nameof(Follows))]
    public void AFollowChangeIsOneStepAndOneSaveOrRefusedWithNothingChanged(int followed, bool among, Change change, bool done, bool after, string[] saves)
    {
        var record = new UserDuelMode { listFollower = [.. Enumerable.Range(0, followed).Select(i => "p" + i)] };
        // "p0" is in the generated list only when at least one player is followed, so rows with
        // among set need a followed count above zero.
        var id = among ? "p0" : "stranger";
        var follows = new DuelFollows(record, now => _saves.Add(now ? "now" : "later"));
        var before = record.listFollower.Count;

        var ok = change switch
        {
            Change.Follow => follows.Follow(id).Success,
            Change.Unfollow => follows.Unfollow(id).Success,
            _ => Hide(follows, id),
        };

        Assert.Equal(done, ok);
        Assert.Equal(after, record.listFollower.Contains(id));
        Assert.Equal(saves, _saves);
        // A done change that ends followed adds one (3 to 4), a done change that ends unfollowed
        // removes one (3 to 2), and a refused one leaves the count, which also catches a duplicate
        // entry that Contains would miss.
        Assert.Equal(before + (done ? (after ? 1 : -1) : 0), record.listFollower.Count);
    }

    /// <summary>
    /// Returns true whatever happens, so a Hide row must expect done; the list and the "now" save
    /// are what check it.
    /// </summary>
    private static bool Hide(DuelFollows follows, string id)
    {
        follows.Hide(id);
        return true;
    }

    [Fact]
    public void AMarkedDuelIsKeptForItsRivalInOneSave()
    {
        var record = new UserDuelMode();
        var at = new TimeInGame(new DateTime(2026, 12, 31, 18, 5, 0, DateTimeKind.Utc));

        new DuelFollows(record, now => _saves.Add(now ? "now" : "later")).MarkDuel("rival0", at);

        Assert.Same(at, record.GetLastTimeBattle("rival0"));
        Assert.Equal(["later"], _saves);
    }

    public static TheoryData<int, int, int, int> Fights => new()
    {
        // the fight's elo and streak; the best elo and best streak kept (1500 and 4 before)
        { 1620, 6, 1620, 6 },
        { 1200, 2, 1500, 4 },
        { 0, 0, 1500, 4 },   // a ladder fight: counted, no best
    };

    [Theory, MemberData(nameof(Fights))]
    public void AFightIsCountedOnceAndRaisesOnlyTheBestsItBeats(int elo, int streak, int bestElo, int bestStreak)
    {
        // The instance is passed as both saver and quest sink, which is how the single "account"
        // save reaches the list.
        var counters = new GameCounter(new MemoryPreferenceStore(), (_, _) => { }, this, this);
        counters.allTimeCounterData.joinedBattesArena = 9;
        counters.allTimeCounterData.highestElo = 1500;
        counters.allTimeCounterData.highestWinstreak = 4;

        PvpFightCount.Count(counters, elo, streak);

        var record = counters.allTimeCounterData;
        // The joined count goes from 9 to 10 in each row, while a best changes only when beaten:
        // elo 1200 leaves 1500, 1620 replaces it.
        Assert.Equal((10, bestElo, bestStreak), (record.joinedBattesArena, record.highestElo, record.highestWinstreak));
        Assert.Equal(["account"], _saves);
    }

    [Fact]
    public void TheBreakClearsBothFightFlagsInOneSave()
    {
        var hero = new DataPlayer { isPlayingBattlePVP = true, isFindMatchingPVP = true };

        PvpHeroRecord.EndFightFlags(hero, this);

        Assert.Equal((false, false), (hero.isPlayingBattlePVP, hero.isFindMatchingPVP));
        Assert.Equal(["hero"], _saves);
    }
}
