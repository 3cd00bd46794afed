using System.Collections.Concurrent;
using Engine.Diagnostics;
using Engine.Serialization;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Ranking;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Who may post a result, what the post holds, and that every top-list read answers exactly once.</summary>
[Collection(SceneCollection.Name)]
public sealed class RankHelperTests : IDisposable
{
    private const string Password = "rank-secret-42";
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly ConcurrentQueue<string> _log = new();

    public RankHelperTests()
    {
        Log.Written += Logged;
        RankHelper.isEnable = true;
        RankingClient.Instance.Host = _server.BaseUrl;
        RankingClient.Instance.Password = Password;
    }

    public void Dispose()
    {
        Log.Written -= Logged;
        RankHelper.isEnable = true;
        _game.Dispose();
        _server.Dispose();
    }

    private void Logged(LogEntry entry) => _log.Enqueue(entry.Message);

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

    private int Posts() => _server.Requests.Count(r => r.Path == RankingClient.UpdateRoute);

    private void Settle() => _game.RunFrames(30);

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
        if (gate.EndsWith("stored account", StringComparison.Ordinal) && gate != "no stored account")
        {
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, gate == "same stored account" ? "g-1" : "g-2");
        }

        RankHelper.SentRankPointToServer((int)RankType.Survival, 95, 0);
        // A marker post sent after it arrives after it: once the marker is in, a dropped post would show.
        RankHelper.isEnable = true;
        RankHelper.SentRankPointToServer(new UserRanking { tr = 9 });
        _game.RunUntil(() => Posts() == (posted ? 2 : 1), 5_000_000, "the posts");
        Settle();

        var types = _server.Requests.Select(r => Json.Deserialize<UserRanking>(r.Form[0].Value)!.tr).ToList();
        Assert.Equal(posted ? [0, 9] : [9], types.Order());
    }

    [Theory]
    [InlineData("Ace", "Ace")]
    [InlineData("", "Mira")]
    public void ThePostHoldsTheRecordKeysInOrderAndThePasswordNeverReachesTheLog(string namePvp, string posted)
    {
        Profile(namePvp: namePvp);
        RankHelper.SentRankPointToServer((int)RankType.Campaign, 321, 2_001_004);
        _game.RunUntil(() => Posts() == 1, 5_000_000, "the post");

        var form = _server.Requests.Single().Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(["data", "pa"], form.Keys);
        Assert.Equal(Password, form["pa"]);
        Assert.Equal($$"""{"tr":2,"id":"g-10","na":"{{posted}}","rk":0,"hi":2,"lv":17,"rp":321,"lr":1,"mp":2001004}""", form["data"]);
        Log.Info("net", "posting with " + Password);
        Assert.DoesNotContain(_log, line => line.Contains(Password, StringComparison.Ordinal));
    }

    public static TheoryData<string, int, int> Reads => new()
    {
        // reply, users, minPoint
        { "200", 2, 40 },
        { "404", 0, 0 },
        { "bad json", 0, 0 },
        { "bad inner json", 0, 0 },
        { "http 500", 0, 0 },
        { "transport", 0, 0 },
        { "no host", 0, 0 },
        { "flagged", 0, 0 },
        { "disabled", 0, 0 },
    };

    [Theory, MemberData(nameof(Reads))]
    public void EveryReadAnswersOnceWithTheListOrAnEmptyOne(string reply, int users, int minPoint)
    {
        Profile(signedIn: false, flagged: reply == "flagged");
        RankHelper.isEnable = reply != "disabled";
        var list = Json.Serialize(new RankResultData
        {
            minPoint = 40,
            users = [new RankMapData { UserId = "a", Point = 90 }, new RankMapData { UserId = "b", Point = 40 }],
        });
        var body = reply switch
        {
            "200" => Json.Serialize(new ResultRequestData { er = 200, data = list }),
            "404" => Json.Serialize(new ResultRequestData { er = 404, data = list }),
            "bad inner json" => Json.Serialize(new ResultRequestData { er = 200, data = "{users:" }),
            _ => "not json",
        };
        _server.Reply(RankingClient.GetRoute, reply == "http 500" ? 500 : 200, body);
        if (reply == "transport")
        {
            RankingClient.Instance.Host = $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}";
        }
        if (reply == "no host")
        {
            RankingClient.Instance.Host = "";
        }
        var answers = new List<RankResultData>();

        RankHelper.GetRankData(new RankPostData { type = RankType.TrickMode }, answers.Add);
        _game.RunUntil(() => answers.Count > 0, 5_000_000, "the answer");
        Settle();

        var answer = Assert.Single(answers);
        Assert.Equal(users, answer.users.Count);
        Assert.Equal(minPoint, answer.minPoint);
        if (reply == "200")
        {
            var form = _server.Requests.Single().Form;
            Assert.Equal([new("tr", "1"), new("sl", "10"), new("mp", "0")], form);
        }
        if (reply is "flagged" or "disabled" or "no host")
        {
            Assert.Empty(_server.Requests);
        }
    }

    [Theory]
    [InlineData("http://ranking.example.org", "")]
    [InlineData("https://ranking.example.org/", "https://ranking.example.org")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("ftp://127.0.0.1", "")]
    public void ThePasswordGoesOnlyToAnHttpsHostOrThisMachine(string host, string used)
    {
        RankingClient.Instance.Host = host;
        Assert.Equal(used, RankingClient.Instance.Host);
    }
}
