/*
 * Runs the duel requests of ServerModuleFriend against a loopback server from one table,
 * _operations, which holds for each its route, its expected fields and a call that writes the
 * callback's arguments as text. Theory rows carry only the operation's name and look the rest up,
 * so one test body serves them all. One test scripts readable replies, one replies without a
 * usable record, and one sets the hero trial flag and expects silence. A new operation needs an
 * entry in _operations and in _noRecord, or the lookup throws.
 */
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The duel module's requests as the server sees them (route, fields in order, token) and as their callers see the
/// reply: each answers exactly once, whatever comes back, and nothing at all is sent while a hero is tried out.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class DuelRequestsTests
{
    private const string Own = "g-13";
    private const string Enemy = "b-10";
    private const string Pa = "pa=" + NetGame.Password;

    /// <summary>
    /// Fields are the form entries in the order they must be sent. Guarded marks a request that is
    /// held back while a hero is tried out; it is true unless the entry says otherwise.
    /// </summary>
    private sealed record Operation(string Route, bool IsGet, string[] Fields, Action<ServerModuleFriend, List<string>> Call, bool Guarded = true);

    /// <summary>
    /// Keeps a null list apart from an empty one, as "none" and "[]", because callers receive both
    /// and the expected texts tell them apart.
    /// </summary>
    private static string Names(IEnumerable<string>? names) => names is null ? "none" : "[" + string.Join(",", names) + "]";

    private static readonly Dictionary<string, Operation> _operations = new()
    {
        ["GetDataBattlebyId"] = new(Config.Duel_GetDataFightById, false, [Pa, "id=" + Enemy],
            (m, a) => m.GetDataBattlebyId(Enemy, (er, s) => a.Add($"{er} {s?.n ?? "none"}"))),
        ["GetListByName"] = new(Config.Duel_GetListDataFightByName, false, [Pa, "id=" + Own, "na=Bob", "pg=1"],
            (m, a) => m.GetListByName(Own, "Bob", 1, (er, total, list) => a.Add($"{er} {total} {Names(list?.Select(s => s.n))}"))),
        ["GetListOpponentDataByListId"] = new(Config.Duel_GetListDataFightByListId, false, [Pa, "id=" + Own, """ids=["b-10","c-20"]"""],
            (m, a) => m.GetListOpponentDataByListId([Enemy, "c-20"], (er, list) => a.Add($"{er} {Names(list?.Select(o => $"{o.df.n} {o.sc.win_1}-{o.sc.win_2}"))}"))),
        ["GetCurrentFightData"] = new(Config.Duel_GetCurrentFightData, false, [Pa, "id=" + Own, """ids=["b-10"]"""], (m, a) =>
        {
            // This request takes its ids from the account's followers, not from an argument. The
            // account is set inside the call, when the test's game is already up, and its one
            // follower gives ids=["b-10"].
            GameManager.Current.dataAccount = new DataAccount { duelMode = new UserDuelMode { listFollower = [Enemy] } };
            m.GetCurrentFightData((er, list) => a.Add($"{er} {Names(list?.Select(o => $"{o.df.n} {o.sc.win_1}-{o.sc.win_2}"))}"));
        }),
        ["UpdateResultToServer won"] = new(Config.Duel_UpdateResult, false, [Pa, "id_1=" + Own, "id_2=" + Enemy, "id_win=" + Own],
            (m, a) => m.UpdateResultToServer(Enemy, true, er => a.Add($"{er}"))),
        ["UpdateResultToServer lost"] = new(Config.Duel_UpdateResult, false, [Pa, "id_1=" + Own, "id_2=" + Enemy, "id_win=" + Enemy],
            (m, a) => m.UpdateResultToServer(Enemy, false, er => a.Add($"{er}"))),
        ["HideOther"] = new(Config.Duel_HideResult, false, [Pa, "id=" + Own, "id_h=" + Enemy],
            (m, a) => m.HideOther(Enemy, er => a.Add($"{er}"))),
        ["GetScoreCurrentById"] = new(Config.Duel_GetDataScoreById, false, [Pa, "id=" + Own, "ide=" + Enemy],
            (m, a) => m.GetScoreCurrentById(Own, Enemy, (er, s) => a.Add(s is null ? $"{er} none" : $"{er} {s.win_1}-{s.win_2}"))),
        ["GetTimeReset"] = new(Config.Duel_GetTimeReset, true, [],
            (m, a) => m.GetTimeReset((er, time) => a.Add($"{er} [{time}]")), Guarded: false),
        ["GetTimeLastBattle"] = new(Config.Duel_GetLastBattleTime, false, ["id=" + Own],
            (m, a) => m.GetTimeLastBattle(Own, (er, t) => a.Add(t is null ? $"{er} none" : $"{er} {t.ti} {t.ss}")), Guarded: false),
    };

    /// <summary>
    /// Puts text in the compressed form that the list and score replies carry in "dt". The fighter
    /// record of GetDataBattlebyId is plain JSON inside a string and does not go through here.
    /// </summary>
    private static string Packed(string json) => StringCompressor.CompressString(json);

    /// <summary>
    /// One opponent with a score, which the calls above print as "[Bobby 2-1]" from df.n, win_1 and
    /// win_2.
    /// </summary>
    private static readonly string _opponents = Packed("""[{"df":{"id":"b-10","n":"Bobby"},"sc":{"id_f":"f","id_1":"g-13","id_2":"b-10","win_1":2,"win_2":1}}]""");

    /// <summary>
    /// Data that cannot be read turns the server's 200 into 999, and one null entry, or one without
    /// "df", rejects the whole list. On 404 a search by name gives no list, but a lookup by ids
    /// gives an empty one. The reset time is passed on even beside a 401. In "404  2" the two
    /// spaces surround a missing time.
    /// </summary>
    public static TheoryData<string, string, string> Replies => new()
    {
        // operation, the reply's body, the callback's arguments
        { "GetDataBattlebyId", """{"er":200,"dt":"{\"id\":\"b-10\",\"n\":\"Bobby\"}"}""", "200 Bobby" },
        { "GetDataBattlebyId", """{"er":404}""", "404 none" },
        { "GetDataBattlebyId", """{"er":200,"dt":"{not json"}""", "999 none" },
        { "GetListByName", $$"""{"er":200,"dt":"{{Packed("""[{"n":"Bobby"},{"n":"Bobo"}]""")}}","ct":31}""", "200 31 [Bobby,Bobo]" },
        // A page that holds nothing counts nothing, whatever the total says.
        { "GetListByName", $$"""{"er":200,"dt":"{{Packed("")}}","ct":31}""", "200 0 []" },
        { "GetListByName", """{"er":200,"dt":"","ct":31}""", "200 0 []" },
        { "GetListByName", """{"er":404,"ct":31}""", "404 0 none" },
        { "GetListByName", """{"er":200,"dt":"not*base64","ct":31}""", "999 0 none" },
        { "GetListOpponentDataByListId", $$"""{"er":200,"dt":"{{_opponents}}"}""", "200 [Bobby 2-1]" },
        { "GetListOpponentDataByListId", """{"er":404}""", "404 []" },
        { "GetListOpponentDataByListId", $$"""{"er":200,"dt":"{{Packed("[null]")}}"}""", "999 none" },
        { "GetCurrentFightData", $$"""{"er":200,"dt":"{{_opponents}}"}""", "200 [Bobby 2-1]" },
        { "GetCurrentFightData", """{"er":200,"dt":""}""", "200 []" },
        { "GetCurrentFightData", $$"""{"er":200,"dt":"{{Packed("")}}"}""", "200 []" },
        { "GetCurrentFightData", $$"""{"er":200,"dt":"{{Packed("""[{"df":null}]""")}}"}""", "999 none" },
        { "GetCurrentFightData", """{"er":200,"dt":"AAAAAAAA"}""", "999 none" },
        { "UpdateResultToServer won", """{"er":200}""", "200" },
        { "UpdateResultToServer lost", """{"er":404}""", "404" },
        { "HideOther", """{"er":200}""", "200" },
        { "GetScoreCurrentById", $$"""{"er":200,"dt":"{{Packed("""{"id_f":"f","win_1":3,"win_2":4}""")}}"}""", "200 3-4" },
        { "GetScoreCurrentById", """{"er":408,"error":"id: not a PvP id of the token's player"}""", "408 none" },
        // A score that does not decompress is no score: the caller keeps what it had.
        { "GetScoreCurrentById", """{"er":200,"dt":"not*base64"}""", "999 none" },
        { "GetScoreCurrentById", """{"er":200,"dt":""}""", "999 none" },
        { "GetTimeReset", """{"er":200,"ti":"20240311000000","ss":2}""", "200 [20240311000000]" },
        { "GetTimeReset", """{"er":401,"ti":"20240311000000"}""", "401 [20240311000000]" },
        { "GetTimeLastBattle", """{"er":200,"ti":"20240305071109","ss":2}""", "200 20240305071109 2" },
        { "GetTimeLastBattle", """{"er":404,"ss":2}""", "404  2" },
    };

    [Theory, MemberData(nameof(Replies))]
    public void EachRequestSendsItsFieldsInOrderAndAnswersOnceWithTheReply(string name, string body, string answer)
    {
        var op = _operations[name];
        using var net = new NetGame();
        net.Server.Reply(op.Route, 200, body);
        var answers = new List<string>();

        op.Call(net.Client.ModuleFriend, answers);
        net.RunUntil(() => answers.Count > 0, name + "'s answer");
        // Runs on after the first answer, so that a second callback or a repeated request shows up
        // in the checks below.
        net.Settle();

        Assert.Equal([answer], answers);
        var sent = Assert.Single(net.On(op.Route));
        Assert.Equal(op.IsGet ? "GET" : "POST", sent.Method);
        Assert.Equal(op.Fields, sent.Form.Select(f => f.Key + "=" + f.Value));
        // The GET request has no form fields and must not carry the token; the POST requests must.
        Assert.Equal(op.IsGet ? null : "Bearer " + ServerClient.Token, sent.Headers.GetValueOrDefault("Authorization"));
    }

    /// <summary>
    /// Pairs each operation with four kinds of bad reply, so ten operations give forty rows, and a
    /// new entry in the table is covered without a change here.
    /// </summary>
    public static TheoryData<string, string> OddReplies
    {
        get
        {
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

    /// <summary>What each operation answers when no record comes; the last duel's time says 504 as its callers expect.</summary>
    private static readonly Dictionary<string, string> _noRecord = new()
    {
        ["GetDataBattlebyId"] = "999 none",
        ["GetListByName"] = "999 0 none",
        ["GetListOpponentDataByListId"] = "999 none",
        ["GetCurrentFightData"] = "999 none",
        ["UpdateResultToServer won"] = "999",
        ["UpdateResultToServer lost"] = "999",
        ["HideOther"] = "999",
        ["GetScoreCurrentById"] = "999 none",
        ["GetTimeReset"] = "999 []",
        ["GetTimeLastBattle"] = "504 none",
    };

    [Theory, MemberData(nameof(OddReplies))]
    public void AReplyThatIsNoRecordIsAnsweredOnce(string name, string reply)
    {
        var op = _operations[name];
        using var net = new NetGame();
        // "empty" and "http 500" share an empty body and differ in status only. For "no server"
        // this reply is never fetched, since that client is pointed at a port where nothing
        // listens.
        net.Server.Reply(op.Route, reply == "http 500" ? 500 : 200, reply == "not json" ? "<html>busy</html>" : "");
        var client = reply == "no server" ? ServerClient.Start(net.Game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}", NetGame.Password) : net.Client;
        var answers = new List<string>();

        op.Call(client.ModuleFriend, answers);
        net.RunUntil(() => answers.Count > 0, name + "'s answer");
        net.Settle();

        // The kind of bad reply makes no difference to the caller: each operation has one answer
        // for all four.
        Assert.Equal([_noRecord[name]], answers);
    }

    /// <summary>
    /// Leaves out the two time requests, which are marked as not guarded, so eight of the ten
    /// operations remain.
    /// </summary>
    public static TheoryData<string> GuardedOperations => [.. _operations.Where(o => o.Value.Guarded).Select(o => o.Key)];

    [Theory, MemberData(nameof(GuardedOperations))]
    public void NothingIsSentOrAnsweredWhileAHeroIsTriedOut(string name)
    {
        using var net = new NetGame();
        // Set once NetGame is up, because the flag sits on the current GameManager, which the
        // request consults.
        GameManager.Current.isTryingHero = true;
        var answers = new List<string>();

        _operations[name].Call(net.Client.ModuleFriend, answers);
        // There is no answer to wait for, so the test runs a fixed sixty frames, enough for a
        // wrongly sent request to go out.
        net.Game.RunFrames(60);
        net.Settle();

        // The callback is not called either, not even with an error code, so a caller must not
        // wait for an answer while a hero is tried out.
        Assert.Empty(answers);
        Assert.Empty(net.On(_operations[name].Route));
    }
}
