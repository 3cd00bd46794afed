/*
 * Holds the client's PvP requests to one table: for each operation its route, its fields, how to
 * call it, a scripted reply and the answers expected with and without a usable reply. Two theories
 * run over the table, one with the good reply and one with four kinds of broken reply. Callbacks
 * of different shapes are written as text into a list, so one comparison covers both the values
 * and the number of answers. The remaining tests cover what the table cannot: hero trials, names
 * refused on the device, the administrator mode and the message on the home screen.
 */
using System.Globalization;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The PvP requests as the server sees them (route, fields in order, token, Request-Id) and as their callers see the
/// reply: each answers once, and a reply that is no record (not JSON, empty, a server fault, no server) takes the
/// no-record outcome instead of leaving the caller waiting.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class PvpRequestsTests
{
    /// <summary>
    /// The values differ from one another, so swapped fields would show. 0.625 is exact in binary
    /// and prints without a rounding tail. The last member is filled in although the expected
    /// fields leave it out, which proves that it is not sent.
    /// </summary>
    private static readonly EndBattleData _battle = new()
    {
        id = "g-13",
        na = "Ace",
        lv = 17,
        lel = 1210,
        wel = 1050,
        bc = 9,
        bw = 6,
        bs = 1,
        wr = 0.625f,
        dt = "H4sIsnap",
        dig = "never sent",
    };

    /// <summary>
    /// Answer is the text expected after Reply; NoRecord is the text expected when the reply is no
    /// record, and null there means that the callback must not be called at all.
    /// </summary>
    private sealed record Operation(string Route, bool IsGet, bool CarriesToken, string[] Fields, Action<ServerManager, List<string>> Call, string Reply, string Answer, string? NoRecord);

    /// <summary>
    /// The fields stand in the order they must be sent. A missing number prints as nothing, which
    /// is why "404 none " ends in a blank. The valid-join entry adds the administrator flag to its
    /// text, so that side effect is checked along with the code.
    /// </summary>
    private static readonly Dictionary<string, Operation> _operations = new()
    {
        ["SendEndBattle"] = new(Config.RouterPvp, false, true, ["id=g-13", "na=Ace", "lv=17", "lel=1210", "wel=1050", "bc=9", "bw=6", "bs=1", "wr=0.625", "dt=H4sIsnap", "pa=" + NetGame.Password],
            (c, a) => c.SendEndBattle(_battle, (er, ok) => a.Add($"{er} {ok}"), isNoti: true), """{"er":200}""", "200 True", "399 True"),
        ["UpdateSkin"] = new(Config.RouterUpdateSkin, false, true, ["id=g-13", "dt=H4sIskin", "pa="],
            (c, a) => c.UpdateSkin("H4sIskin", (er, ok) => a.Add($"{er} {ok}")), """{"er":405}""", "405 True", "399 True"),
        ["FindMatching"] = new(Config.RouterMatching, false, true, ["id=g-13"],
            (c, a) => c.FindMatching("g-13", (er, found) => a.Add($"{er} {found?.na ?? "none"} {found?.el}")), """{"er":200,"na":"Bo","el":1100,"extra":1}""", "200 Bo 1100", "404 none "),
        ["GetLeaderBoard"] = new(Config.RouterLeaderboard, false, true, ["id=g-13", "na=Ace"],
            (c, a) => c.GetLeaderBoard("g-13", "Ace", (er, board) => a.Add($"{er} {board?.l10.l0.na ?? "none"} {board?.rk}"), force: false),
            """{"er":200,"rk":4,"l10":{"l0":{"na":"Top","dig":"x"}}}""", "200 Top 4", "999 none "),
        ["GetNameRandom"] = new(Config.RouterGetNameRandom, true, false, [],
            (c, a) => c.GetNameRandom((er, name) => a.Add($"{er} [{name}]")), """{"er":200,"na":"Zed"}""", "200 [Zed]", "999 []"),
        ["GetLastRank"] = new(Config.RouterLastRank, false, true, ["id=g-13", "na=Ace"],
            (c, a) => c.GetLastRank("g-13", "Ace", (er, rank) => a.Add($"{er} {rank}")), """{"er":200,"rk":4}""", "200 4", "999 -1"),
        ["CheckName"] = new(Config.RouterCheckName, false, false, ["na=Ace"],
            (c, a) => c.CheckName("Ace", er => a.Add($"{er}")), """{"er":406}""", "406", "999"),
        ["CheckGiftCode"] = new(Config.RouterCheckGiftCode, false, true, ["id=g-13"],
            (c, a) => c.CheckGiftCode("g-13", er => a.Add($"{er}")), """{"er":404}""", "404", "999"),
        ["CheckValidJoinPVP"] = new(Config.RouterIsValidPVP, false, true, ["id=g-13", "na=Ace Pilot", "vs=" + Game.Foundation.UtilityGame.GetVersion(), "pf=7"],
            (c, a) => c.CheckValidJoinPVP("g-13", "Ace Pilot", er => a.Add($"{er} {GameManager.Current.IsAdmin}")), """{"er":200,"iad":true}""", "200 True", "999 False"),
        // No record: the disconnect message is the rename panel's answer, so nothing is called back.
        ["CheckRequiredChangeName"] = new(Config.RouterCheckRequireChangeName, false, true, ["id=g-13", "na=New Name"],
            (c, a) => c.CheckRequiredChangeName("g-13", "New Name", er => a.Add($"{er}")), """{"er":406}""", "406", null),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks the operation up by name. An entry added to
    /// the table is therefore covered by both theories without further work.
    /// </summary>
    public static TheoryData<string> Operations => [.. _operations.Keys];

    [Theory, MemberData(nameof(Operations))]
    public void EachRequestSendsItsFieldsInOrderAndAnswersOnceWithTheReply(string name)
    {
        var op = _operations[name];
        using var net = new NetGame();
        net.Server.Reply(op.Route, 200, op.Reply);
        var answers = new List<string>();

        op.Call(net.Client, answers);
        // Stops at the first answer; the Settle after it gives a second one the time to appear
        // before the list is compared.
        net.RunUntil(() => answers.Count > 0, name + "'s answer");
        net.Settle();

        Assert.Equal([op.Answer], answers);
        var sent = Assert.Single(net.On(op.Route));
        Assert.Equal(op.IsGet ? "GET" : "POST", sent.Method);
        // Compares sequences, so a field that is missing, added or out of order fails.
        Assert.Equal(op.Fields, sent.Form.Select(f => f.Key + "=" + f.Value));
        // Where no token is expected the header must be absent altogether, which the lookup gives
        // as null.
        Assert.Equal(op.CarriesToken ? "Bearer " + ServerClient.Token : null, sent.Headers.GetValueOrDefault("Authorization"));
        // The GET request has neither a body nor a Request-Id; each POST carries an id of 32
        // lowercase hex digits.
        if (op.IsGet)
        {
            Assert.Equal("", sent.Body);
            Assert.False(sent.Headers.ContainsKey("Request-Id"));
        }
        else
        {
            Assert.Matches("^[0-9a-f]{32}$", sent.Headers["Request-Id"]);
        }
    }

    public static TheoryData<string, string> OddReplies
    {
        get
        {
            // Pairs each operation with each kind of broken reply: 10 operations and 4 kinds make
            // 40 cases.
            var data = new TheoryData<string, string>();
            foreach (var name in _operations.Keys)
            {
                foreach (var reply in (string[])["not json", "empty", "http 500", "no server"])
                {
                    data.Add(name, reply);
                }
            }
            return data;
        }
    }

    [Theory, MemberData(nameof(OddReplies))]
    public void AReplyThatIsNoRecordTakesTheNoRecordOutcomeOnce(string name, string reply)
    {
        var op = _operations[name];
        using var net = new NetGame();
        // "not json" is status 200 with an HTML page, "empty" is 200 with no body, and "http 500"
        // is a fault with no body. For "no server" this script goes unused.
        net.Server.Reply(op.Route, reply == "http 500" ? 500 : 200, reply == "not json" ? "<html>busy</html>" : "");
        // Starting the client again on a port where nothing listens makes the connection itself
        // fail; the signed-in profile of the game stays as it was.
        var client = reply == "no server" ? ServerClient.Start(net.Game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}", NetGame.Password) : net.Client;
        var answers = new List<string>();

        op.Call(client, answers);
        // With no callback to wait for, the arrival of the request is the signal instead. Without
        // a server no request can arrive, so that wait ends at once and Settle alone sees the
        // attempt through.
        if (op.NoRecord is null)
        {
            net.RunUntil(() => reply == "no server" || net.On(op.Route).Count == 1, "the request");
            net.Settle();
            Assert.Empty(answers);
            return;
        }
        net.RunUntil(() => answers.Count > 0, name + "'s answer");
        net.Settle();
        Assert.Equal([op.NoRecord], answers);
    }

    [Fact]
    public void NothingIsReportedWhileAHeroIsTriedOut()
    {
        using var net = new NetGame();
        GameManager.Current.isTryingHero = true;
        var answers = new List<string>();

        net.Client.SendEndBattle(_battle, (er, _) => answers.Add(er.ToString(CultureInfo.InvariantCulture)), isNoti: true);
        // One second of frames, enough for a post sent by mistake to reach the loopback server.
        net.Game.RunFrames(60);

        Assert.Empty(answers);
        // The client's own set-up requests (region, time, events) may land meanwhile; no post may.
        Assert.DoesNotContain(net.Server.Requests, r => r.Method != "GET");
    }

    [Fact]
    public void TheTestConsolesEndBattleIsSentAsTheRealOne()
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterPvp, 200, """{"er":200}""");

        net.Client.SentEndBattleTest(_battle);
        // This call takes no callback, so the test waits for the post to arrive and then compares
        // its fields with those of the real operation.
        net.RunUntil(() => net.On(Config.RouterPvp).Count == 1, "the post");

        Assert.Equal(_operations["SendEndBattle"].Fields, net.On(Config.RouterPvp)[0].Form.Select(f => f.Key + "=" + f.Value));
    }

    /// <summary>
    /// The 16-character name goes out and the same name with one more character does not, so 16 is
    /// the longest allowed. The other two are turned down on the device as well.
    /// </summary>
    [Theory]
    [InlineData("Ace", false)]
    [InlineData("AcePilotNumber17", true)]
    [InlineData("AcePilotNumber171", false)]
    [InlineData("Ace!", false)]
    public void ANameTheGameRefusesGets406AtOnceAndNoRequest(string name, bool sent)
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterIsValidPVP, 200, """{"er":200,"iad":false}""");
        var answers = new List<int>();

        net.Client.CheckValidJoinPVP("g-13", name, answers.Add);
        if (!sent)
        {
            // Checked before a frame runs: the refusal is given inside the call. The 30 frames
            // after it would bring in a request that was sent all the same.
            Assert.Equal([ErrorCode.Change_Name], answers);
            net.Game.RunFrames(30);
            Assert.Empty(net.On(Config.RouterIsValidPVP));
            return;
        }
        // An accepted name has no answer yet at this point, since its answer must come from the
        // server.
        Assert.Empty(answers);
        net.RunUntil(() => answers.Count > 0, "the answer");
        Assert.Equal([ErrorCode.Success], answers);
    }

    [Fact]
    public void AnotherValidJoinAnswerTakesTheAdministratorModeAway()
    {
        using var net = new NetGame();
        var answers = new List<int>();
        net.Server.Reply(Config.RouterIsValidPVP, 200, """{"er":200,"iad":true}""");
        net.Client.CheckValidJoinPVP("g-13", "Ace Pilot", answers.Add);
        net.RunUntil(() => answers.Count == 1, "the first answer");
        Assert.True(GameManager.Current.IsAdmin);

        // The second reply has another code and no administrator flag, and the mode granted by the
        // first must not outlast it.
        net.Server.Reply(Config.RouterIsValidPVP, 200, """{"er":407}""");
        net.Client.CheckValidJoinPVP("g-13", "Ace Pilot", answers.Add);
        net.RunUntil(() => answers.Count == 2, "the second answer");

        Assert.Equal([ErrorCode.Success, ErrorCode.Version_Old], answers);
        Assert.False(GameManager.Current.IsAdmin);
    }

    [Fact]
    public void InTheHomeScreenAMatchWithNoReplyShowsTheDisconnectMessageThenAnswers404()
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        // Set before the request because the disconnect message is expected as a reaction of the
        // home screen.
        SceneManager.Instance!.CurrentScene = NameScene.QKMainMenu;
        var client = ServerClient.Start(menu.Game, server.BaseUrl);
        ServerClient.AnswerFirstContact(server);
        // Status 200 with an empty body: the server was reached, yet there is no record to read.
        server.Reply(Config.RouterMatching, 200, "");
        var shownFirst = new List<(int, bool, string)>();

        // The popup's text is read inside the callback, so the comparison below proves that the
        // message was already showing when the answer came, not merely that it showed at some
        // point.
        client.FindMatching("g-13", (er, found) => shownFirst.Add((er, found is null, MainMenuGame.PopupMessage)));
        menu.Game.RunUntilAnswered(() => shownFirst.Count > 0, "the answer");
        menu.Settle();

        Assert.Equal([(ErrorCode.Normal_Error, true, Localize.GetLocalizedString(ErrorCodeReaction.DisconnectKey))], shownFirst);
    }
}
