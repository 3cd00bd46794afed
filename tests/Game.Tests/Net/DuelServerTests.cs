/*
 * Drives the duel module of a real client against a running TestServer and compares each reply as
 * one formatted string. Join creates a player by signing a profile in and pushing its ladder copy,
 * and later requests speak for whichever profile was signed in last. Requests go through Ask,
 * which runs the headless game until the answer is there and fails if a second one follows. xUnit
 * builds the class anew for each test, so no players or fights carry over.
 */
using System.Globalization;
using Game.App;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The duel module against the real server: other players found, a duel scored and reported, results hidden, the times asked.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelServerTests : IDisposable
{
    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly ServerManager _client;

    public DuelServerTests() => _client = ServerClient.Start(_game, _server.BaseAddress);

    private ServerModuleFriend Duel => _client.ModuleFriend;

    /// <summary>
    /// The game goes first because its client talks to the server; the finally block still stops
    /// the server if the game's own disposal throws.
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

    [Fact]
    public void ADuelFromTheSearchToItsResult()
    {
        var bob = Join("local-bob", "Bobby Duel");
        var cid = Join("local-cid", "Bobby Cider");
        // Annie joins last, so the requests below are hers until SignIn switches the player.
        var ann = Join("local-ann", "Annie");
        GameManager.Current.dataAccount = new DataAccount { duelMode = new UserDuelMode { listFollower = [cid] } };

        // Bobby Duel joined first but is listed second, so the order is not that of joining; the
        // lower-case text still matches both names.
        Assert.Equal("200 2 [Bobby Cider,Bobby Duel]", Ask(done => Duel.GetListByName(ann, "bobby", 0, (er, total, list) => done($"{er} {total} {Names(list?.Select(s => s.n))}"))));
        Assert.Equal("200 Bobby Duel", Ask(done => Duel.GetDataBattlebyId(bob, (er, s) => done($"{er} {s?.n}"))));
        // This has to come before the result is reported, since UpdateResultToServer answers 404
        // when no fight is open.
        Assert.Equal($"200 {ann} 0-0 {bob}", Ask(done => Duel.GetScoreCurrentById(ann, bob, (er, s) => done($"{er} {s?.id_1} {s?.win_1}-{s?.win_2} {s?.id_2}"))));
        Assert.Equal("200", Ask(done => Duel.UpdateResultToServer(bob, isWin: true, er => done($"{er}"))));
        // The result closed the fight its score opened: a second one counts nothing.
        Assert.Equal("404", Ask(done => Duel.UpdateResultToServer(bob, isWin: true, er => done($"{er}"))));

        Assert.Equal("200 [Bobby Duel 1-0]", Ask(done => Duel.GetCurrentFightData((er, list) => done($"{er} {Opponents(list)}"))));
        // Bobby Cider was never fought, yet an asked id still yields an entry, with the score 0-0.
        Assert.Equal("200 [Bobby Cider 0-0,Bobby Duel 1-0]", Ask(done => Duel.GetListOpponentDataByListId([cid, bob], (er, list) => done($"{er} {Opponents(list)}"))));
        Assert.Equal("200", Ask(done => Duel.HideOther(bob, er => done($"{er}"))));
        Assert.Equal("200 []", Ask(done => Duel.GetCurrentFightData((er, list) => done($"{er} {Opponents(list)}"))));
        // The server's clock is in the tenth week of the default epoch, which ends on 11 March.
        Assert.Equal("200 [20240311000000]", Ask(done => Duel.GetTimeReset((er, time) => done($"{er} [{time}]"))));

        // Only the local profile changes here. The server keeps Annie's win, so the same duel
        // reads 1-0 for her and 0-1 for Bob, and her hiding of Bob does not hide her from him.
        SignIn("local-bob");
        Assert.Equal("200 20240305070809 10", Ask(done => Duel.GetTimeLastBattle(bob, (er, t) => done($"{er} {t?.ti} {t?.ss}"))));
        Assert.Equal("200 [Annie 0-1]", Ask(done => Duel.GetCurrentFightData((er, list) => done($"{er} {Opponents(list)}"))));
        Assert.Equal("404", Ask(done => Duel.UpdateResultToServer(ann, isWin: true, er => done($"{er}"))));
    }

    [Fact]
    public void TheNameSearchShowsThirtyOfThirtyOneThenTheLast()
    {
        // Thirty-one is one more than a page holds. The two-digit numbers make text order equal
        // number order, so Duelist00 opens the first page and Duelist30 is alone on the second.
        for (var i = 0; i < 31; i++)
        {
            Join("local-d" + i.ToString(CultureInfo.InvariantCulture), "Duelist" + i.ToString("00", CultureInfo.InvariantCulture));
        }
        var ann = Join("local-ann", "Annie");

        Assert.Equal("200 31 30 Duelist00", Ask(done => Duel.GetListByName(ann, "duelist", 0, (er, total, list) => done($"{er} {total} {list?.Count} {list?[0].n}"))));
        Assert.Equal("200 31 1 Duelist30", Ask(done => Duel.GetListByName(ann, "DUELIST", 1, (er, total, list) => done($"{er} {total} {list?.Count} {list?[0].n}"))));
        // Past the last page the total drops to 0 as well, so it counts the matches only on pages
        // that have entries.
        Assert.Equal("200 0 0", Ask(done => Duel.GetListByName(ann, "Duelist", 2, (er, total, list) => done($"{er} {total} {list?.Count}"))));
    }

    /// <summary>
    /// A missing list becomes "none" and an empty one "[]", so an assertion can tell a failed reply
    /// from an empty result.
    /// </summary>
    private static string Names(IEnumerable<string>? names) => names is null ? "none" : "[" + string.Join(",", names) + "]";

    private static string Opponents(List<OpponentFightData>? list) => Names(list?.Select(o => $"{o.df.n} {o.sc.win_1}-{o.sc.win_2}"));

    /// <summary>Signs <paramref name="socialId"/> in with hero slot 0, pushes its copy named <paramref name="name"/>; its PvP id.</summary>
    private string Join(string socialId, string name)
    {
        var pvpId = SignIn(socialId);
        var snapshot = new DataPlayerInGamePlay { id = pvpId, n = name, h = 1, l = 10, w = 3, a = 3, sl = [100, 2] };
        Assert.Equal("200", Ask(done => _client.ModuleLadder.UpdateDataPlayer(RecordJson.Serialize(snapshot), er => done($"{er}"))));
        return pvpId;
    }

    private static string SignIn(string socialId)
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = socialId };
        var slot = profile.AddSlot(0, "Mira");
        var game = GameManager.Current;
        game.dataPlayerCreated = profile;
        game.selectedSlotIndex = 0;
        game.selectedSlotId = slot.indexCreate;
        return DataPlayer.GetPVPId(profile, slot.indexCreate, false);
    }

    /// <summary>Starts a request and waits until no request is in flight: its one answer, and that no second came.</summary>
    private string Ask(Action<Action<string>> request)
    {
        var answers = new List<string>();
        request(answers.Add);
        // Waiting for the first answer is not enough: the settling afterwards gives a wrong second
        // callback time to land in the list, where Assert.Single catches it.
        _game.RunUntilAnswered(() => answers.Count > 0, "the answer");
        ServerClient.Settle(_game, "the request");
        return Assert.Single(answers);
    }
}
