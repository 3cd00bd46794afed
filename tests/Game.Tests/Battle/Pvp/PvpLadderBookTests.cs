/*
 * Checks how LadderBook reports a ladder win, stores it on the device and turns the server's
 * answers into notices. Some tests call its methods on plain data; the others talk to a server
 * started for the test. For those, Start connects a client and creates the profile, Seated also
 * uploads the hero and asks for its group, and Heard sends one request and collects its answers.
 * PvpId is filled by StartProfile, so requests and snapshots have to come after it.
 */
using System.Globalization;
using System.Text.Json;
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>
/// The ladder's side of a battle's end: the report against the real server and the scripted time-out, the device's
/// kept group and the ladder event's weekly wins after a win the service took.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PvpLadderBookTests : IDisposable
{
    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose()
    {
        try
        {
            // The game is closed before the server it talks to, and the server is released even if
            // closing the game throws.
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    private string PvpId { get; set; } = "";

    private static string GroupKey => RecordKeys.KeyGroupLadder + GameManager.Current.selectedSlotId.ToString(CultureInfo.InvariantCulture);

    public static TheoryData<string, string[], int> KeptGroups => new()
    {
        // the kept group as stored (a readable one holds one beaten id and 3 wins), the beaten ids after, the wins after
        { "readable", ["bot:1", "rival"], 4 },
        { "missing", ["rival"], 1 },
        { "not compressed", ["rival"], 1 },
        { "not a group", ["rival"], 1 },
    };

    [Theory, MemberData(nameof(KeptGroups))]
    public void AWinTheServiceTookIsKeptInTheGroupAndAnUnreadableGroupCountsAsEmpty(string kept, string[] beaten, int wins)
    {
        StartProfile();
        // The "missing" case has no branch: nothing is stored, so RecordWin finds no key.
        switch (kept)
        {
            case "readable":
                Store(new AllDataGroupMem { ldid = ["bot:1"], pdt = new DataLadderOfPlayer { wi = 3 } });
                break;
            case "not compressed":
                GamePrefs.Store.SetString(GroupKey, "%%% not base64");
                break;
            case "not a group":
                // This text decompresses and parses as JSON, but an array cannot become a group,
                // so it fails one step later than the case above.
                GamePrefs.Store.SetString(GroupKey, StringCompressor.CompressString("[1, 2]"));
                break;
        }

        LadderBook.RecordWin("rival");

        var group = JsonSerializer.Deserialize(StringCompressor.DecompressString(GamePrefs.Store.GetString(GroupKey)), NetJsonContext.Default.AllDataGroupMem)!;
        Assert.Equal(beaten, group.ldid);
        Assert.Equal(wins, group.pdt.wi);
    }

    /// <summary>
    /// An empty list gains a first entry of 1. Otherwise only the last entry rises, so 49 becomes
    /// 50 while the 2 before it stays, and 50 is the ceiling.
    /// </summary>
    public static TheoryData<int[], int[]> WeeklyWins => new()
    {
        { [], [1] },
        { [3], [4] },
        { [2, 49], [2, 50] },
        { [7, 50], [7, 50] },
    };

    [Theory, MemberData(nameof(WeeklyWins))]
    public void AWinRaisesTheLastWeeklyEntryUpToFifty(int[] before, int[] after)
    {
        var ladder = new UserDataEventLadder { winLadder = [.. before] };

        LadderBook.AddWeeklyWin(ladder);

        Assert.Equal(after, ladder.winLadder);
    }

    /// <summary>
    /// The number is the sum of the entries, 2 + 3 = 5, or 0 for an empty list; the result only
    /// picks the prefix.
    /// </summary>
    [Theory]
    [InlineData(true, new int[0], "Win_0")]
    [InlineData(true, new[] { 2, 3 }, "Win_5")]
    [InlineData(false, new[] { 2, 3 }, "Lose_5")]
    public void ThePointsAreTaggedWithTheWeeksWinsBeforeThisBattle(bool isWin, int[] wins, string sourceId) =>
        Assert.Equal(sourceId, LadderBook.PointsSourceId(isWin, new UserDataEventLadder { winLadder = [.. wins] }));

    [Fact]
    public void AWinOverAnUnbeatenSeatIsTakenAndKeptOnce()
    {
        var ladder = Seated();
        var bot = GroupOf(ladder).lbid[0];

        Assert.Equal([LadderNotice.None], Heard<LadderNotice>(done => LadderBook.SendWin(ladder, PvpId, bot, done)));
        // The same seat again is refused by the server: nothing more is kept.
        Assert.Equal([LadderNotice.None], Heard<LadderNotice>(done => LadderBook.SendWin(ladder, PvpId, bot, done)));

        var kept = JsonSerializer.Deserialize(StringCompressor.DecompressString(GamePrefs.Store.GetString(GroupKey)), NetJsonContext.Default.AllDataGroupMem)!;
        Assert.Equal([bot], kept.ldid);
        // Two reports were sent, yet the count is 1, so the refused one added nothing.
        Assert.Equal(1, kept.pdt.wi);
        Assert.Equal([1], GameManager.Current.dataAccount!.dataEventLadder.winLadder);
    }

    [Fact]
    public void AHeroWithoutASeatHearsTheDisconnectAndLeaves()
    {
        // Start is used instead of Seated: the hero is uploaded but never asks for a group, so it
        // holds no seat.
        var ladder = Start();
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(), done)));

        Assert.Equal([LadderNotice.DisconnectLeave], Heard<LadderNotice>(done => LadderBook.SendWin(ladder, PvpId, "bot:1", done)));
        Assert.False(GamePrefs.Store.HasKey(GroupKey));
    }

    [Fact]
    public void OutsideTheSeasonAWinEndsInTheSeasonNotice()
    {
        var ladder = Seated();
        var bot = GroupOf(ladder).lbid[0];
        // The clock moves only after the hero is seated, so the season is over for the win report
        // but not for the seating before it.
        _server.Clock.Set(new DateTimeOffset(2024, 3, 10, 23, 30, 0, TimeSpan.Zero));

        Assert.Equal([LadderNotice.SeasonEndedLeave], Heard<LadderNotice>(done => LadderBook.SendWin(ladder, PvpId, bot, done)));
        Assert.Empty(GameManager.Current.dataAccount!.dataEventLadder.winLadder);
    }

    /// <summary>
    /// The last argument of OnSeasonAnswer is the season fought in, 10. An answer of 10 lets the
    /// player stay, 11 means a new season, and a disconnect brings no season data at all.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.Success, 10, LadderNotice.None)]
    [InlineData(ErrorCode.Success, 11, LadderNotice.SeasonEndedLeave)]
    [InlineData(ErrorCode.Disconnect, 10, LadderNotice.DisconnectLeave)]
    public void AfterALossAnotherSeasonOrNoAnswerLeaves(int code, int season, LadderNotice notice) =>
        Assert.Equal(notice, LadderBook.OnSeasonAnswer(code, code == ErrorCode.Success ? new TimeAndSesionLadder { ss = season } : null, 10));

    private void StartProfile()
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-ladder-book" };
        var slot = profile.AddSlot(1, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = "Ace Pilot", Level = 10 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
        manager.dataAccount = new DataAccount();
        // Computed last, since it needs the logged-in profile and the slot's id.
        PvpId = DataPlayer.GetPVPId(profile, slot.indexCreate, false);
    }

    private static void Store(AllDataGroupMem group) =>
        GamePrefs.Store.SetString(GroupKey, StringCompressor.CompressString(JsonSerializer.Serialize(group, NetJsonContext.Default.AllDataGroupMem)));

    private ServerModuleLadder Start()
    {
        var client = ServerClient.Start(_game, _server.BaseAddress);
        StartProfile();
        var ladder = client.ModuleLadder;
        // A fixed seed gives the bots the same random numbers on every run.
        ladder.Bots = new LadderBots(new Random(5), LadderBotsTests.Design(10));
        return ladder;
    }

    private ServerModuleLadder Seated()
    {
        var ladder = Start();
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(), done)));
        // The group itself is not needed here; the request is made because it gives the hero its
        // seat.
        GroupOf(ladder);
        return ladder;
    }

    private string Snapshot() =>
        RecordJson.Serialize(new DataPlayerInGamePlay { id = PvpId, n = "Ace Pilot", h = 1, l = 10, w = 3, a = 3, po = 1000, sl = [100, 2] });

    private AllDataGroupMem GroupOf(ServerModuleLadder ladder)
    {
        // The two callback arguments are packed into one tuple to fit Heard, and Single fails if
        // the answer comes twice or not at all.
        var (code, group) = Assert.Single(Heard<(int, AllDataGroupMem?)>(done => ladder.GetGroupData(PvpId, 10, (c, g) => done((c, g)))));
        Assert.Equal(ErrorCode.Success, code);
        return group!;
    }

    private List<T> Heard<T>(Action<Action<T>> request)
    {
        // A list is kept instead of one value so that a callback fired twice is noticed. The
        // settling below gives such a second call time to arrive.
        var heard = new List<T>();
        request(heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the ladder's answer");
        ServerClient.Settle(_game, "the ladder's requests");
        return heard;
    }
}
