/*
 * Drives the ladder client module in a headless game against a running test server, with one
 * signed-in hero. Start signs the profile in, sets PvpId and points the module at the test's
 * device clock; Seated goes on to push the hero and fetch its group, which leaves a kept copy.
 * Requests go through Heard, which waits for the first answer and then lets the traffic settle, so
 * a second callback would show up in the list. Two clocks are moved apart from each other: _device
 * decides how old the kept copies are, and the server's clock decides the season.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The ladder module against the real server, for one signed-in hero: the push, the group with its kept copy and its
/// bots, battle reports, the board, the season and the rewards, each heard once as its caller hears it.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LadderServerTests : IDisposable
{
    private const string Name = "Ace Pilot";
    private static readonly DateTime _deviceStart = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Field initializers run before the constructor body, so this already exists when its MapOn is
    /// handed to the server as an extra route.
    /// </summary>
    private readonly LostReplies _lostRewards = new(Config.RouterGetRewardLadder);
    private readonly TestServer _server;
    private readonly HeadlessGame _game = HeadlessGame.Start();
    /// <summary>
    /// The module reads this through a lambda at each look at the clock, so a test ages the kept
    /// copies by assigning it, with no waiting and no restart.
    /// </summary>
    private DateTime _device = _deviceStart;

    public LadderServerTests()
    {
        _server = TestServer.Start(extraRoutes: _lostRewards.MapOn);
    }

    /// <summary>
    /// The game goes first, while the server it talks to is still up; the finally stops the server
    /// even if the game's own Dispose throws.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    /// <summary>
    /// Empty until Start has worked it out from the profile and slot, so Snapshot, Report and the
    /// group request need Start or Seated to have run.
    /// </summary>
    private string PvpId { get; set; } = "";

    [Fact]
    public void AHeroTheLadderDoesNotKnowPushesItselfAndThenSitsWithItsSeasonsBots()
    {
        var ladder = Start();
        // Before the first push the server does not know the hero, so the group request brings an
        // error and no group.
        Assert.Equal((ErrorCode.Server_User_Not_Exist, false), Group(ladder));

        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(1200), done)));
        var (code, group) = GroupOf(ladder);

        Assert.Equal(ErrorCode.Success, code);
        // No other player has joined, so the list of bot ids must name the whole group, in the
        // order of its members.
        Assert.Equal(group!.lbid, group.ldtu.Select(m => m.dtl.id));
        Assert.All(group.ldtu, bot => Assert.Equal(bot.dtl.id, bot.dt.id));
        Assert.Equal((PvpId, 1200), (group.pdt.id, group.pdt.poh));
        // The seats stand at what the hero pushed, not at the bots' own draw (the test design's level x 10).
        Assert.All(group.ldtu, bot => Assert.Equal(1200, bot.dt.po));
        Assert.Equal(5, GameManager.Current.currentDataPlayer!.numTurnBattleLadder);
    }

    /// <summary>
    /// The limit is exclusive: 599 seconds is the last age that still answers, 600 the first that
    /// asks the server. A device clock set back an hour gives a negative age, which counts as
    /// fresh.
    /// </summary>
    public static TheoryData<int, bool> Ages => new()
    {
        // seconds on the device's clock since the fetch, whether the kept copy answers
        { 599, true },
        { 600, false },
        { -3600, true },
    };

    [Theory, MemberData(nameof(Ages))]
    public void TheKeptGroupAnswersForSixHundredSeconds(int seconds, bool kept)
    {
        var ladder = Seated();
        // This has to come after Seated's fetch. The kept copy then lacks the new player, and the
        // two possible sources of the answer can be told apart.
        OtherPlayerJoins(1100);

        _device = _deviceStart.AddSeconds(seconds);
        var (_, group) = GroupOf(ladder);

        // The other player took a seat after the fetch: only the server's group has it, and one bot fewer.
        Assert.Equal(kept ? 9 : 8, group!.lbid.Count);
        // Bot ids begin with "bot:", so what is counted here is real players: none in the kept
        // copy, one in the server's group, where 8 bots and that player fill the 9 seats.
        Assert.Equal(kept ? 0 : 1, group.ldtu.Count(m => !m.dtl.id.StartsWith("bot:", StringComparison.Ordinal)));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void OutsideTheSeasonTheKeptGroupAnswersAndWithoutOneThe401Does(bool keptCopy)
    {
        var ladder = keptCopy ? Seated() : Start();
        if (!keptCopy)
        {
            // The push makes the hero known to the server but fetches no group, so nothing is kept
            // that could answer in place of the error.
            Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(1000), done)));
        }
        // At exactly the limit the kept copy no longer answers by itself. The server is asked and
        // refuses, and only then does the old copy serve as the fallback.
        _device = _deviceStart.AddSeconds(ServerModuleLadder.GroupFreshSeconds);
        // Only the server's clock goes outside the season, to 23:30 UTC on a Sunday; the device's
        // clock stays where the line above put it.
        _server.Clock.Set(new DateTimeOffset(2024, 3, 10, 23, 30, 0, TimeSpan.Zero));

        var (code, group) = GroupOf(ladder);

        Assert.Equal(keptCopy ? ErrorCode.Success : ErrorCode.Maintain, code);
        Assert.Equal(keptCopy ? 9 : 0, group?.ldtu.Count ?? 0);
    }

    [Fact]
    public void AWinIsCountedOnceAndTheBeatenMemberGoesLast()
    {
        var ladder = Seated();
        // The newcomer pushes 1100 against the hero's 1000 and is expected in the first seat, so
        // its later move to the last one is a visible change.
        var other = OtherPlayerJoins(1100);
        // Without this step the copy kept by Seated would answer, and the new player would not be
        // in it.
        _device = _deviceStart.AddSeconds(ServerModuleLadder.GroupFreshSeconds);
        var before = GroupOf(ladder).Group!;
        Assert.Equal(other, before.ldtu[0].dtl.id);

        // Three reports: the first win over this member is accepted, the same win again is
        // refused, and a report that names no beaten member is accepted. Two of the three count.
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateWinLose(Report(other), done)));
        Assert.Equal([ErrorCode.Normal_Error], Heard<int>(done => ladder.UpdateWinLose(Report(other), done)));
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateWinLose(Report(""), done)));
        // The copy being aged was fetched at one limit past the start, so it takes two limits to
        // make it stale again.
        _device = _deviceStart.AddSeconds(2 * ServerModuleLadder.GroupFreshSeconds);
        var (code, after) = GroupOf(ladder);

        Assert.Equal(ErrorCode.Success, code);
        Assert.Equal([other], after!.ldid);
        Assert.Equal((1, 1), (after.pdt.wi, after.pdt.wa));
        Assert.Equal(other, after.ldtu[^1].dtl.id);
        // Apart from the beaten member, which went from first to last, the seats keep their order;
        // hence the first is skipped in the old list and the last in the new one.
        Assert.Equal(before.ldtu.Skip(1).Select(m => m.dtl.id), after.ldtu.SkipLast(1).Select(m => m.dtl.id));
        // A fresh group leaves 5 turns, as the first test shows; the two accepted reports bring
        // that to 3 and the refused repeat costs none.
        Assert.Equal(3, GameManager.Current.currentDataPlayer!.numTurnBattleLadder);
    }

    [Fact]
    public void AReportOfAHeroWithoutASeatIs502AndTheNextGroupIsAskedOfTheServer()
    {
        var ladder = Start();
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(1000), done)));
        var timeKey = RecordKeys.KeyTimeGetGroupDataLadder + Slot;
        // No group was fetched, so the fetch time is written by hand. Its removal is then the sign
        // that the failed report makes the next group request go to the server.
        GamePrefs.Store.SetString(timeKey, RecordJson.Serialize(new TimeInGame(_device)));

        Assert.Equal([ErrorCode.Server_User_Not_Exist], Heard<int>(done => ladder.UpdateWinLose(Report(""), done)));

        Assert.False(GamePrefs.Store.HasKey(timeKey));
    }

    [Fact]
    public void DuringAHeroTrialNeitherThePushNorTheReportIsSent()
    {
        var ladder = Start();
        GameManager.Current.isTryingHero = true;
        var heard = new List<int>();

        ladder.UpdateDataPlayer(Snapshot(1000), heard.Add);
        ladder.UpdateWinLose(Report(""), heard.Add);
        // Heard would wait for an answer that does not come here, so the requests are only given
        // time to settle before the list is checked.
        ServerClient.Settle(_game, "the trial's requests");
        GameManager.Current.isTryingHero = false;

        Assert.Empty(heard);
        // The server still does not know the hero, which shows that the push was not merely
        // unanswered but did not arrive.
        Assert.Equal((ErrorCode.Server_User_Not_Exist, false), Group(ladder));
    }

    [Fact]
    public void TheBoardHasTheAskersRowAndAClockSetBackAnswersTheKeptOne()
    {
        var ladder = Seated();
        // This first board is the one kept. The other player joins after it, so the row count
        // tells which board answers: one row for the kept one, two for the server's.
        var first = Board(ladder);
        OtherPlayerJoins(5000);

        // One second before the fetch the kept board still answers; one second after it the server
        // is asked again. The board's copy does not last the group's 600 seconds.
        _device = _deviceStart.AddSeconds(-1);
        var kept = Board(ladder);
        _device = _deviceStart.AddSeconds(1);
        var fresh = Board(ladder);

        Assert.Equal([PvpId], first.bpl.dt.Select(r => r.id));
        Assert.Equal((PvpId, 1000), (first.bpl.dtl.id, first.bpl.dtl.poh));
        Assert.Single(kept.bpl.dt);
        Assert.Equal(2, fresh.bpl.dt.Count);
        Assert.Equal(PvpId, fresh.wll.dtl.id);
    }

    [Fact]
    public void TheSeasonIsHeardAndLastSeasonsRewardIsGivenOnce()
    {
        var ladder = Seated();
        var season = Assert.Single(Heard<(int, TimeAndSesionLadder?)>(done => ladder.GetTimeEndLadder((c, t) => done((c, t)))));
        Assert.Equal((ErrorCode.Success, 10), (season.Item1, season.Item2!.ss));
        var group = GroupOf(ladder).Group!;
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateWinLose(Report(group.lbid[0]), done)));
        // The hero's own id is already on the ladder and gets Normal_Error; at the end an id the
        // ladder has not seen gets Success.
        Assert.Equal([ErrorCode.Normal_Error], Heard<int>(done => ladder.CheckOnLadderBefore(PvpId, done)));

        // Seven days carry the server past the end of the season in which the win was reported, so
        // that season becomes the last one and its reward can be asked for.
        _server.Clock.Advance(TimeSpan.FromDays(7));
        var reward = Assert.Single(Heard<(int, string)>(done => ladder.GetRewardedLadder(PvpId, (c, t) => done((c, t)))));
        var again = Assert.Single(Heard<(int, string)>(done => ladder.GetRewardedLadder(PvpId, (c, t) => done((c, t)))));
        var rows = Assert.Single(Heard<(int, AllRewardLadder?)>(done => ladder.GetAllRewardedLadder((c, r) => done((c, r)))));

        Assert.Equal(ErrorCode.Success, reward.Item1);
        var read = JsonSerializer.Deserialize(reward.Item2, NetJsonContext.Default.PlayerRewardLadder)!;
        // The final 10 is the season number heard before the clock moved: the reward belongs to
        // the season that ended, not to the one now running.
        Assert.Equal((100, 0, 0, 1, 10), (read.lp, read.lrr, read.cr, read.lw, read.lsr));
        Assert.Equal((ErrorCode.Normal_Error, ""), again);
        Assert.Equal((ErrorCode.Success, 10), (rows.Item1, rows.Item2!.dt.Count));
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.CheckOnLadderBefore("b" + PvpId, done)));
    }

    // The server gives the reward and its answers are lost: sent again at once, the same ask hears it; lost past
    // that, the ask hears no reply, and the next ask hears the reward the server gave, not "taken".
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void LastSeasonsRewardWhoseAnswersWereLostIsHeardWhenAskedAgainAndGivenOnce(int lostAnswers, int asks)
    {
        var ladder = Seated();
        var group = GroupOf(ladder).Group!;
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateWinLose(Report(group.lbid[0]), done)));
        _server.Clock.Advance(TimeSpan.FromDays(7));
        // Armed only after the set-up, so that the losses fall on the reward requests made in the
        // loop below.
        _lostRewards.Lose(lostAnswers);

        var heard = new List<(int, string)>();
        // One ask more than is needed to hear the reward; the extra one must find it already
        // taken.
        for (var ask = 0; ask < asks + 1; ask++)
        {
            heard.Add(Assert.Single(Heard<(int, string)>(done => ladder.GetRewardedLadder(PvpId, (c, t) => done((c, t))))));
        }

        // Confirms that the planned losses did happen; otherwise the test could pass without a
        // lost answer.
        Assert.Equal(lostAnswers, _lostRewards.Lost);
        // For (3, 2) this slice holds the first ask, then heard[1] has the reward and heard[2] the
        // refusal. For (1, 1) the slice is empty and heard[0] already has the reward.
        Assert.All(heard[..(asks - 1)], h => Assert.Equal((ErrorCode.Disconnect, ""), h));
        Assert.Equal(ErrorCode.Success, heard[asks - 1].Item1);
        Assert.Equal(100, JsonSerializer.Deserialize(heard[asks - 1].Item2, NetJsonContext.Default.PlayerRewardLadder)!.lp);
        Assert.Equal((ErrorCode.Normal_Error, ""), heard[asks]);
    }

    [Fact]
    public void AClosedLaddersSeasonIsNotHeard()
    {
        var settings = new Game.Server.Hosting.ServerSettings();
        settings.ladder.ss = "";
        // This client talks to a second server with settings of its own; the one from the
        // constructor keeps running but takes no part.
        using var closed = TestServer.Start(settings: settings);
        var client = ServerClient.Start(_game, closed.BaseAddress);
        var heard = new List<int>();

        client.ModuleLadder.GetTimeEndLadder((code, _) => heard.Add(code));
        // The callback is expected to stay silent, so there is no answer to wait for and settling
        // marks the end of the request.
        ServerClient.Settle(_game, "the season's request");

        Assert.Empty(heard);
    }

    /// <summary>
    /// Leaves the hero at 1000 points with a group fetched at the current _device time, which is
    /// the moment the age of the kept copy is counted from.
    /// </summary>
    private ServerModuleLadder Seated()
    {
        var ladder = Start();
        Assert.Equal([ErrorCode.Success], Heard<int>(done => ladder.UpdateDataPlayer(Snapshot(1000), done)));
        Assert.Equal(ErrorCode.Success, GroupOf(ladder).Code);
        return ladder;
    }

    private ServerModuleLadder Start()
    {
        var client = ServerClient.Start(_game, _server.BaseAddress);
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-ladder" };
        var slot = profile.AddSlot(1, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = Name, Level = 10 };
        GameManager.Current.dataPlayerCreated = profile;
        GameManager.Current.selectedSlotIndex = 0;
        GameManager.Current.selectedSlotId = slot.indexCreate;
        // Needs the profile and the slot's index from the lines above. Snapshots, reports and
        // group requests then carry this same id.
        PvpId = DataPlayer.GetPVPId(profile, slot.indexCreate, false);
        var ladder = client.ModuleLadder;
        ladder.DeviceNow = () => _device;
        // A fixed seed makes the bots' draw the same on each run.
        ladder.Bots = new LadderBots(new Random(5), LadderBotsTests.Design(10));
        return ladder;
    }

    /// <summary>
    /// Ends the preference key of the group's fetch time, so the key belongs to one hero slot; the
    /// invariant culture keeps its digits the same on any machine.
    /// </summary>
    private static string Slot => GameManager.Current.selectedSlotId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private string Snapshot(int battlePoint) =>
        RecordJson.Serialize(new DataPlayerInGamePlay { id = PvpId, n = Name, h = 1, l = 10, w = 3, a = 3, po = battlePoint, sl = [100, 2] });

    /// <summary>
    /// An empty beaten id makes a report that names no beaten member.
    /// </summary>
    private string Report(string beaten) => JsonSerializer.Serialize(new WinLoseUpdate { id = PvpId, did = beaten }, NetJsonContext.Default.WinLoseUpdate);

    /// <summary>
    /// Reduces the group to whether there is one, so that a test can compare code and presence as a
    /// single tuple.
    /// </summary>
    private (int Code, bool HasGroup) Group(ServerModuleLadder ladder)
    {
        var (code, group) = GroupOf(ladder);
        return (code, group is not null);
    }

    private (int Code, AllDataGroupMem? Group) GroupOf(ServerModuleLadder ladder) =>
        Assert.Single(Heard<(int, AllDataGroupMem?)>(done => ladder.GetGroupData(PvpId, 10, (c, g) => done((c, g)))));

    private DataLeaderBoardTabResult Board(ServerModuleLadder ladder)
    {
        var (code, board) = Assert.Single(Heard<(int, DataLeaderBoardTabResult?)>(done => ladder.GetLeaderBoardLadder((c, b) => done((c, b)))));
        Assert.Equal(ErrorCode.Success, code);
        return board!;
    }

    /// <summary>Everything the callback heard, once the request and whatever it set off have settled.</summary>
    private List<T> Heard<T>(Action<Action<T>> request)
    {
        var heard = new List<T>();
        request(heard.Add);
        // Runs frames until the first callback; the Settle after it gives a second one time to
        // arrive, so callers that expect a single item also check that nothing answered twice.
        _game.RunUntilAnswered(() => heard.Count > 0, "the ladder's answer");
        ServerClient.Settle(_game, "the ladder's requests");
        return heard;
    }

    /// <summary>Another player, straight to the server: first contact, a push and a group fetch, which seats it. Its PvP id.</summary>
    private string OtherPlayerJoins(int battlePoint)
    {
        // The points are part of the id, so different points make different players: 1100 gives
        // the social id "local-other-1100" and the PvP id "local-other-11000".
        var socialId = "local-other-" + battlePoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var pvpId = socialId + "0";
        var contact = Post(Config.RouterFirstContact, "id=" + socialId, null);
        var token = JsonSerializer.Deserialize(contact, NetJsonContext.Default.FirstContactData)!.tk;
        var copy = StringCompressor.CompressString(RecordJson.Serialize(
            new DataPlayerInGamePlay { id = pvpId, n = "Other" + battlePoint.ToString(System.Globalization.CultureInfo.InvariantCulture), h = 2, l = 12, po = battlePoint }));
        // The compressed text is escaped because signs such as + or & would otherwise be changed
        // or split when the server decodes the form.
        Assert.Contains("\"er\":200", Post(Config.RouterUpdatePlayerData, "pa=&dt=" + Uri.EscapeDataString(copy), token), StringComparison.Ordinal);
        // The push alone gives no seat; it is this fetch that puts the player into a group.
        Assert.Contains("\"er\":200", Post(Config.RouterGetGroupLadder, "id=" + pvpId, token), StringComparison.Ordinal);
        return pvpId;
    }

    private string Post(string route, string form, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Url(route));
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded");
        request.Headers.TryAddWithoutValidation(RequestRecipe.RequestIdHeader, RequestRecipe.NewRequestId());
        // First contact is sent without a token, since it is the request that hands one out; the
        // two posts after it carry that token.
        if (token is not null)
        {
            request.Headers.TryAddWithoutValidation(RequestRecipe.AuthorizationHeader, "Bearer " + token);
        }
        using var reply = TestServer.Client.Send(request);
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
