/*
 * Checks RankHelper and the client below it against a loopback server whose replies are scripted
 * and whose requests are recorded. The constructor starts the client and scripts the replies that
 * posting needs; Profile then sets the current player in the shared GameManager. Post tests look
 * at what reached the server, and read tests at what reached the callback. Waiting has two steps:
 * RunUntilAnswered runs the game until the expected result is in, then Settle leaves room for
 * anything extra to turn up.
 */
using Engine.Serialization;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Ranking;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Who may post a result, what the post holds, and that every top-list read answers exactly once.</summary>
[Collection(SceneCollection.Name)]
public sealed class RankHelperTests : IDisposable
{
    /// <summary>
    /// Passed to the client at start and expected back in the pa field of each post.
    /// </summary>
    private const string Password = "rank-secret-42";
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public RankHelperTests()
    {
        RankHelper.isEnable = true;
        ServerClient.Start(_game, _server, Password);
        ServerClient.AnswerFirstContact(_server);
        _server.Reply(Config.RouterUpdateRankingData, 200, """{"er":200}""");
    }

    public void Dispose()
    {
        // The switch is static, and the disabled cases turn it off, so it is restored for later
        // tests.
        RankHelper.isEnable = true;
        _game.Dispose();
        _server.Dispose();
    }

    private static DataCreatePlayer Profile(bool signedIn = true, bool flagged = false, string namePvp = "Ace")
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, isCheated = flagged, idGoogle = "g-1" };
        var slot = profile.AddSlot(2, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = namePvp, Level = 17, rebirthLevel = 1 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
        manager.selectedHeroId = 2;
        return profile;
    }

    /// <summary>
    /// Filtering by path leaves out requests to other routes, so the counts below are of ranking
    /// posts alone.
    /// </summary>
    private List<LoopbackRequest> Posts() => [.. _server.Requests.Where(r => r.Path == Config.RouterUpdateRankingData)];

    private void Settle() => ServerClient.Settle(_game, "the requests");

    public static TheoryData<string, bool> Gates => new()
    {
        { "enabled", true },
        { "disabled", false },
        { "not signed in", false },
        { "flagged", false },
        { "no stored account", true },
        { "same stored account", true },
        { "other stored account", false },
    };

    [Theory, MemberData(nameof(Gates))]
    public void APostGoesOutOnlyWhenEnabledSignedInUnflaggedAndOnTheRightAccount(string gate, bool posted)
    {
        Profile(signedIn: gate != "not signed in", flagged: gate == "flagged");
        RankHelper.isEnable = gate != "disabled";
        GamePrefs.Store.DeleteKey(UtilityGame.KeyIdUser);
        // Three gate names end in "stored account"; the one without a stored id keeps the key
        // deleted. Profile signs in as g-1, so g-1 is the matching account and g-2 the foreign
        // one.
        if (gate.EndsWith("stored account", StringComparison.Ordinal) && gate != "no stored account")
        {
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, gate == "same stored account" ? "g-1" : "g-2");
        }

        RankHelper.SentRankPointToServer((int)RankType.Survival, 95, 0);
        // A marker post sent after it arrives after it: once the marker is in, a dropped post would show. The
        // marker needs a signed-in player for its token.
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = true;
        // The disabled case switched posting off, which would stop the marker too. The flag and
        // the stored account stay as the case set them, since the overload taking a ready record
        // does not stop for them.
        RankHelper.isEnable = true;
        RankHelper.SentRankPointToServer(new UserRanking { tr = 9 });
        // With an allowed post the server gets two, the result and the marker; otherwise only the
        // marker.
        _game.RunUntilAnswered(() => Posts().Count == (posted ? 2 : 1), "the posts");
        Settle();

        // The first form field holds the record as JSON. Its tr tells the posts apart: 0 for the
        // Survival result, 9 for the marker.
        var types = Posts().Select(r => Json.Deserialize<UserRanking>(r.Form[0].Value)!.tr).ToList();
        // Sorted before comparing, so the check does not depend on which post arrived first.
        Assert.Equal(posted ? [0, 9] : [9], types.Order());
    }

    /// <summary>
    /// An empty PvP name falls back to the player's ordinary name, Mira.
    /// </summary>
    [Theory]
    [InlineData("Ace", "Ace")]
    [InlineData("", "Mira")]
    public void ThePostHoldsTheRecordKeysInOrderAndTheToken(string namePvp, string posted)
    {
        Profile(namePvp: namePvp);
        RankHelper.SentRankPointToServer((int)RankType.Campaign, 321, 2_001_004);
        _game.RunUntilAnswered(() => Posts().Count == 1, "the post");

        var post = Posts().Single();
        // ToDictionary throws on a repeated key, so a field sent twice fails here.
        var form = post.Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(["data", "pa"], form.Keys);
        Assert.Equal(Password, form["pa"]);
        // The whole text is compared, so renaming or reordering the record's fields breaks this
        // test. The id is the account id g-1 with a 0 appended, rp is the second argument of the
        // call and mp the third.
        Assert.Equal($$"""{"tr":2,"id":"g-10","na":"{{posted}}","rk":0,"hi":2,"lv":17,"rp":321,"lr":1,"mp":2001004}""", form["data"]);
        Assert.Equal("Bearer " + ServerClient.Token, post.Headers["Authorization"]);
    }

    public static TheoryData<string, int, int> Reads => new()
    {
        // reply, users, minPoint
        { "200", 2, 40 },
        { "404", 0, 0 },
        { "bad json", 0, 0 },
        { "bad inner json", 0, 0 },
        { "null users", 0, 0 },
        { "http 500", 0, 0 },
        { "transport", 0, 0 },
        { "no host", 0, 0 },
        { "flagged", 0, 0 },
        { "disabled", 0, 0 },
    };

    [Theory, MemberData(nameof(Reads))]
    public void EveryReadAnswersOnceWithTheListOrAnEmptyOne(string reply, int users, int minPoint)
    {
        // Reads are made without signing in: a top list needs no account, unlike a post.
        Profile(signedIn: false, flagged: reply == "flagged");
        RankHelper.isEnable = reply != "disabled";
        // The list is serialised to a string first and then placed in the reply's data field, so a
        // reply is JSON inside JSON and either layer can be broken.
        var list = Json.Serialize(new RankResultData
        {
            minPoint = 40,
            users = [new RankMapData { UserId = "a", Point = 90 }, new RankMapData { UserId = "b", Point = 40 }],
        });
        // The 404 reply carries the full list, so an empty answer proves that the code was
        // checked. The null users reply has a minPoint of 5, yet 0 is expected: the whole answer
        // is replaced, not just its list.
        var body = reply switch
        {
            "200" => Json.Serialize(new ResultRequestData { er = 200, data = list }),
            "404" => Json.Serialize(new ResultRequestData { er = 404, data = list }),
            "bad inner json" => Json.Serialize(new ResultRequestData { er = 200, data = "{users:" }),
            "null users" => Json.Serialize(new ResultRequestData { er = 200, data = """{"minPoint":5,"users":null}""" }),
            _ => "not json",
        };
        _server.Reply(Config.RouterGetRankingData, reply == "http 500" ? 500 : 200, body);
        if (reply == "transport")
        {
            // Nothing listens on an unused port, so the connection itself fails and no HTTP status
            // comes back.
            ServerClient.Start(_game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}");
        }
        if (reply == "no host")
        {
            ServerClient.Start(_game, "http://ranks.example.org");
            _game.Errors.Clear();
        }
        var answers = new List<RankResultData>();

        RankHelper.GetRankData(new RankPostData { type = RankType.TrickMode }, answers.Add);
        _game.RunUntilAnswered(() => answers.Count > 0, "the answer");
        // The wait above ends at the first answer; settling afterwards gives a wrongly repeated
        // callback time to arrive, and Single then fails.
        Settle();

        var answer = Assert.Single(answers);
        Assert.Equal(users, answer.users.Count);
        Assert.Equal(minPoint, answer.minPoint);
        if (reply == "200")
        {
            var sent = _server.Requests.Single();
            // Only type was set on the request, so the limit of 10 and the minimum point of 0 are
            // its defaults. TrickMode is sent as 1.
            Assert.Equal([new("tr", "1"), new("sl", "10"), new("mp", "0")], sent.Form);
            Assert.False(sent.Headers.ContainsKey("Authorization"));
        }
        if (reply is "flagged" or "disabled" or "no host")
        {
            // These cases are answered on the client's side, without any request reaching the
            // server.
            Assert.Empty(_server.Requests);
        }
    }

    [Fact]
    public void TheClientHandsTheReplyCodeAndItsListOnWhateverTheCodeAnd999WhenNothingCame()
    {
        // Calls the client directly, below RankHelper: here the list of a 404 reply is passed on,
        // and it is RankHelper that turns such a reply into an empty one.
        var list = """{"minPoint":7,"users":[{"UserId":"a","Point":9}]}""";
        _server.Reply(Config.RouterGetRankingData, 200, Json.Serialize(new ResultRequestData { er = 404, data = list }));
        var answers = new List<ResultRequestRank>();
        var client = ServerManager.Instance!;

        client.GetRanking(0, 10, 0, answers.Add);
        _game.RunUntilAnswered(() => answers.Count == 1, "the first answer");
        ServerClient.Start(_game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}");
        // The client fetched before the restart is used again, so the new address has to reach
        // that same instance; the old one would answer 404 once more.
        client.GetRanking(0, 10, 0, answers.Add);
        _game.RunUntilAnswered(() => answers.Count == 2, "the second answer");
        Settle();

        // Even with no reply the answer holds a list object, so callers can read its count.
        Assert.Equal([(404, 7, 1), (ErrorCode.Disconnect, 0, 0)], answers.Select(a => (a.er, a.data.minPoint, a.data.users.Count)));
    }
}
