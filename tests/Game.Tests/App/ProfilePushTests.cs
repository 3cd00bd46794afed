/*
 * Checks when a hero's snapshot is pushed to the ladder, what the request carries and when the
 * push is repeated. Player sets up a signed-in profile with one skill over an in-memory store.
 * Some tests replace Send with an instant answer and count the texts, while others send through a
 * real client to a loopback server and inspect the requests. The last test follows the periodic
 * check as it takes over the sign-in's address.
 */
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class ProfilePushTests
{
    private const string Key = ProfilePush.KeyChangeData + "7";

    /// <summary>
    /// AnswerWith, or another assignment to Push.Send, has to come before a check whose pushes the
    /// test wants to observe.
    /// </summary>
    private sealed class Player
    {
        public Player(HeadlessGame game, string namePvp = "Ash")
        {
            Hero = new DataPlayer { namePVP = namePvp };
            Hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 3, isEquip = true });
            var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "g1" };
            Records = new PlayerRecordsFixture(game.Host, profile, new DataAccount(), Hero, Prefs);
            Manager = Records.Manager;
            Push = Manager.controlUpdatePlayerData;
            Push.BattlePoint = new HeroStatSummary(new StatTables()).GetBattlePoint;
        }

        /// <summary>
        /// Set by its initializer, which runs before the constructor body, so the fixture can
        /// already take it there.
        /// </summary>
        public MemoryPreferenceStore Prefs { get; } = new();

        public PlayerRecordsFixture Records { get; }

        public DataPlayer Hero { get; }

        public GameManager Manager { get; }

        public ProfilePush Push { get; }

        public List<string> Sent { get; } = [];

        /// <summary>Answers every push with <paramref name="code"/> at once.</summary>
        public void AnswerWith(int code) => Push.Send = (text, back) =>
        {
            Sent.Add(text);
            back(code);
        };
    }

    [Fact]
    public void ANewSlotPushesOnceItHasAPvpNameAndThenOnlyOnChange()
    {
        using var game = HeadlessGame.Start();
        var player = new Player(game, namePvp: "");
        player.AnswerWith(200);

        player.Push.CheckAndUpdatePlayerData();
        Assert.Empty(player.Sent);

        player.Hero.namePVP = "Ash";
        player.Push.CheckAndUpdatePlayerData();
        // The first check stored the accepted snapshot, so this one finds no difference and sends
        // nothing.
        player.Push.CheckAndUpdatePlayerData();
        Assert.Single(player.Sent);

        player.Hero.skillData[0].level = 4;
        player.Push.CheckAndUpdatePlayerData();
        Assert.Equal(2, player.Sent.Count);

        // Forgetting the stored snapshot makes the unchanged hero count as new again.
        player.Push.ClearOldData();
        player.Push.CheckAndUpdatePlayerData();
        Assert.Equal(3, player.Sent.Count);
    }

    [Fact]
    public void APvpIdChangeAloneIsNoChangeAndAnUnreadableStoreIs()
    {
        using var game = HeadlessGame.Start();
        var player = new Player(game);
        player.AnswerWith(200);
        player.Push.CheckAndUpdatePlayerData();
        Assert.True(RecordJson.TryDeserialize<DataChange>(player.Prefs.GetString(Key, ""), out var stored, out _));

        // The id differs but IsChange ignores it; the accessories set next are compared, and turn
        // the answer to true.
        stored.pvpId = "someone else";
        Assert.False(player.Push.IsChange(stored));
        stored.lastAccessories = [3, 1];
        Assert.True(player.Push.IsChange(stored));

        // A snapshot that cannot be parsed counts as a change, so a damaged store leads to a
        // second push and not to silence.
        player.Prefs.SetString(Key, "{not json");
        player.Push.CheckAndUpdatePlayerData();
        Assert.Equal(2, player.Sent.Count);
    }

    [Fact]
    public void AnotherAccountOnTheDeviceOrAHeroTrialSendsNothing()
    {
        using var game = HeadlessGame.Start();
        var player = new Player(game);
        player.AnswerWith(200);
        // The device remembers account g2 while the profile belongs to g1, and this mismatch stops
        // the push.
        player.Prefs.SetString(UtilityGame.KeyIdUser, "g2");
        player.Push.CheckAndUpdatePlayerData();
        Assert.Empty(player.Sent);

        using var server = LoopbackServer.Start();
        var client = ServerClient.Start(game, server.BaseUrl, "pw");
        // Removing the other account's id leaves the hero trial as the one thing that can stop the
        // next push.
        player.Prefs.DeleteKey(UtilityGame.KeyIdUser);
        player.Push.Send = client.ModuleLadder.UpdateDataPlayer;
        player.Manager.isTryingHero = true;
        player.Push.CheckAndUpdatePlayerData();
        game.RunFrames(30);
        Assert.Empty(Ladder(server));
        Assert.Equal("", player.Prefs.GetString(Key, ""));
    }

    [Fact]
    public void TheLadderGetsThePasswordAndTheCompressedSnapshotAndARefusalIsPushedAgainLater()
    {
        using var game = HeadlessGame.Start();
        using var server = LoopbackServer.Start();
        var player = new Player(game);
        ServerClient.Start(game, server.BaseUrl, "pw");
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterUpdatePlayerData, 405, "");

        player.Push.InvokeUpdateDataPlayer();
        game.RunUntilAnswered(() => Ladder(server).Count == 1 && game.RequestsInFlight == 0, "the refused push");
        game.RunFrames(10);
        // A refused push stores nothing, which is what makes a later check see the change again.
        Assert.Equal("", player.Prefs.GetString(Key, ""));

        var form = Ladder(server)[0].Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal("pw", form["pa"]);
        var shot = PvpBotTests.Snapshot(form["dt"]);
        Assert.Equal(("Ash", 1000), (shot.n, shot.el));
        // The hero's one skill is at level 3, the second number here.
        Assert.Equal([100, 3], shot.sl);

        server.Reply(Config.RouterUpdatePlayerData, 200, "{\"er\":200,\"dt\":\"\"}");
        // 29 s at 60 frames a second, still short of the 30-second check, so no second push may
        // appear yet.
        game.RunFrames(29 * 60);
        Assert.Single(Ladder(server));
        game.RunUntilAnswered(() => player.Prefs.GetString(Key, "") != "", "the accepted push");
        Assert.Equal(2, Ladder(server).Count);
    }

    /// <summary>
    /// Filters by path because the client also makes other requests, such as its first contact.
    /// </summary>
    private static List<LoopbackRequest> Ladder(LoopbackServer server) => [.. server.Requests.Where(r => r.Path == Config.RouterUpdatePlayerData)];

    [Theory]
    [InlineData("", "", 0)] // the local sign-in has no address: nothing to take, nothing written
    [InlineData("ash@example.org", "ash@example.org", 1)]
    public void TheSignInsAddressIsTakenOnceAndAnEmptyOneWritesNothing(string signedInEmail, string kept, int writes)
    {
        using var game = HeadlessGame.Start();
        var player = new Player(game);
        player.AnswerWith(200);
        player.Push.InvokeUpdateDataPlayer();
        Services.SocialManager.Instance.SignInLocal("g1", signedInEmail);
        game.RunFrames(2);
        // Taken after the sign-in has settled, so only writes made by the periodic check are
        // counted.
        var before = player.Records.Writes;

        // Three ticks of the 30-s check at 60 frames a second.
        game.RunFrames((int)(ProfilePush.TimeLoop * 60 * 3) + 10);

        Assert.Equal(kept, player.Manager.dataPlayerCreated!.emailGoogle);
        // 30 s at 60 frames over three ticks, plus 10 frames, is 5410 frames. An address taken
        // again on each tick would give three writes instead of one.
        Assert.Equal(writes, player.Records.Writes - before);
    }
}
