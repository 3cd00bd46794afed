/*
 * Runs rank posts and reads from a headless game against a started server. Both players share one
 * game: Player swaps the profile in GameManager.Current, so whoever was set last is the one who
 * posts and reads. Each case first gets Alpha's entry onto the list through FirstPlayerPosts, then
 * acts as the second player and checks the list that Read returns.
 */
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Services.Ranking;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Rank posts and top lists against the real server: who gets on the list, under which name, and what a refused read gives.</summary>
[Collection(SceneCollection.Name)]
public sealed class RankHelperServerTests : IDisposable
{
    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public RankHelperServerTests()
    {
        RankHelper.isEnable = true;
        ServerClient.Start(_game, _server.BaseAddress);
    }

    public void Dispose()
    {
        // isEnable is static and outlives the test, so it is put back for the tests that follow.
        RankHelper.isEnable = true;
        _game.Dispose();
        _server.Dispose();
    }

    private static void Player(string id, bool signedIn = true, bool flagged = false, string namePvp = "")
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, isCheated = flagged, idGoogle = id };
        // The last character of the id makes the name, so local-b becomes Hero b, the name listed
        // when the PvP name is empty.
        var slot = profile.AddSlot(2, "Hero " + id[^1]);
        slot.dataPlayer = new DataPlayer { namePlayer = "Hero " + id[^1], namePVP = namePvp, Level = 17, rebirthLevel = 1 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
        manager.selectedHeroId = 2;
    }

    private RankResultData Read(int limit = 10)
    {
        // Stays null until the callback runs; frames are run until then, which makes the
        // asynchronous read look synchronous.
        RankResultData? answer = null;
        RankHelper.GetRankData(new RankPostData { type = RankType.Survival, limit = limit }, list => answer = list);
        _game.RunUntilAnswered(() => answer is not null, "the top list");
        return answer!;
    }

    // The first player's post is on the list before the case's player acts.
    private void FirstPlayerPosts()
    {
        Player("local-a", namePvp: "Alpha");
        RankHelper.SentRankPointToServer((int)RankType.Survival, 120, 0);
        // Each check sends a new read, so the wait ends only when the server itself lists the
        // entry.
        _game.RunUntilAnswered(() => Read().users.Count == 1, "the first player's entry");
    }

    /// <summary>
    /// The flagged player sees an empty list because their own read is turned away; Alpha's entry
    /// is still on the server.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        // the second player, the list they read afterwards (name:point, best first)
        { "signed in", "Alpha:120 Bravo:95" },
        { "not signed in", "Alpha:120" },
        { "flagged", "" },
        { "on another account", "Alpha:120" },
        { "without a PvP name", "Alpha:120 Hero b:95" },
    };

    [Theory, MemberData(nameof(Cases))]
    public void ASecondPlayersPostAndTheListTheyRead(string who, string list)
    {
        FirstPlayerPosts();
        Player("local-b", signedIn: who != "not signed in", flagged: who == "flagged", namePvp: who == "without a PvP name" ? "" : "Bravo");
        // Posting compares the stored account id with the player's, so a leftover id must not
        // decide the case.
        GamePrefs.Store.DeleteKey(UtilityGame.KeyIdUser);
        if (who == "on another account")
        {
            GamePrefs.Store.SetString(UtilityGame.KeyIdUser, "local-a");
        }

        RankHelper.SentRankPointToServer((int)RankType.Survival, 95, 0);
        // Only an expected entry can be waited for. In the other cases Settle lets pending
        // requests finish, so a post that got through would show in the read.
        if (list.Contains(":95", StringComparison.Ordinal))
        {
            _game.RunUntilAnswered(() => Read().users.Count == 2, "the second entry");
        }
        ServerClient.Settle(_game, "the post");
        var read = Read();

        // Survival ranks the longest run first.
        Assert.Equal(list, string.Join(" ", read.users.Select(u => $"{u.Name}:{u.Point}")));
    }

    [Fact]
    public void AReadTheServerRefusesIsAnEmptyList()
    {
        FirstPlayerPosts();

        var refused = Read(limit: 0);

        Assert.Empty(refused.users);
        Assert.Equal(0, refused.minPoint);
        // Alpha's entry is still there, so the empty answer came from the refusal and not from an
        // empty list.
        Assert.Single(Read().users);
    }
}
