/*
 * Checks the ladder module in three ways: small functions fed from tables, bot making against the
 * slot's store with no client started, and requests sent to an unused port or a scripted loopback
 * server. The bot tests go through Ladder, which signs a player in and fixes the random seed,
 * while the request tests start a client and call SignIn themselves. Store keys end in the
 * selected slot's id, so Slot and BotKey have to be read after SignIn. The request tests compare
 * the whole list of what the callback heard, so a second answer fails them as well as a wrong one.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Diagnostics;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The ladder module on its own: the member order, the buy edition's id, the season's bots in the slot's store, and
/// what each operation hears when no usable reply comes.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ServerModuleLadderTests
{
    /// <summary>
    /// The rows fix the order of the beaten members too, which is not simply the one they had. In
    /// the first row A* changes places with B and then with D, which gives B D C* A*. Moving the
    /// beaten ones to the end in their old order would give B D A* C* and fail.
    /// </summary>
    public static TheoryData<string, string> Orders => new()
    {
        // members (* beaten), the order they are handed out in
        { "A* B C* D", "B D C* A*" },
        { "A B C", "A B C" },
        { "A* B* C*", "A* B* C*" },
        { "A* B* C D", "C D A* B*" },
        { "A B* C", "A C B*" },
        { "", "" },
    };

    [Theory, MemberData(nameof(Orders))]
    public void MembersNotYetBeatenComeFirstInTheOrderTheyHad(string members, string expected)
    {
        // Dropping empty entries turns the empty row into a group with no members instead of one
        // member with an empty id.
        var names = members.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The star exists only in the test's notation: ids are stored without it, and a starred
        // name is also listed in ldid, which is how the group marks a member as beaten.
        var group = new AllDataGroupMem
        {
            ldtu = [.. names.Select(n => new DataUser { dtl = new DataLadder { id = n.TrimEnd('*') } })],
            ldid = [.. names.Where(n => n.EndsWith('*')).Select(n => n.TrimEnd('*'))],
        };

        LadderMemberOrder.Order(group);

        // Order works on the group in place, so the text is rebuilt from the same object. The
        // stars come from ldid again, which means a changed beaten list would fail here as well as
        // a wrong order.
        Assert.Equal(expected, string.Join(' ', group.ldtu.Select(m => m.dtl.id + (group.ldid.Contains(m.dtl.id) ? "*" : ""))));
    }

    /// <summary>
    /// One lower-case b at the very start is removed and no more: bb7 keeps its second b, local-b0
    /// has its b further in, and the capital in B12 does not count.
    /// </summary>
    [Theory]
    [InlineData("b123b4", "123b4")]
    [InlineData("bb7", "b7")]
    [InlineData("local-b0", "local-b0")]
    [InlineData("B12", "B12")]
    [InlineData("", "")]
    public void OnlyTheBuyEditionsLeadingBIsTakenOffAnId(string id, string sent) => Assert.Equal(sent, ServerModuleLadder.WithoutEdition(id));

    [Fact]
    public void BotsAreMadeOncePerSeasonAndKeptWhateverLaterGroupsSeat()
    {
        using var game = HeadlessGame.Start();
        var ladder = Ladder(game);

        var first = ladder.AddBotData(Group("s:1", "s:2", "s:3"), 3);
        // Different seats, and fewer of them, are asked for here on purpose. The answer must still
        // be the three bots kept by the first call, not two new ones for s:7 and s:8.
        var later = ladder.AddBotData(Group("s:7", "s:8"), 3);

        Assert.Equal(["s:1", "s:2", "s:3"], first.ldtu.Select(m => m.dtl.id));
        Assert.Equal(3, first.ldtu.Select(m => m.dt.n).Distinct().Count());
        // Comparing the serialized lists covers every field that is written out, not just the ids.
        Assert.Equal(Text(first.ldtu), Text(later.ldtu));
        Assert.True(GamePrefs.Store.HasKey(BotKey));
    }

    [Fact]
    public void AGroupWithoutBotSeatsGetsNoBotsEvenWhenSomeAreKept()
    {
        using var game = HeadlessGame.Start();
        var ladder = Ladder(game);
        // Puts a bot in the store first, so the empty result below cannot come from there being
        // nothing to hand out.
        ladder.AddBotData(Group("s:1"), 3);

        var group = ladder.AddBotData(Group(), 3);

        Assert.Empty(group.ldtu);
    }

    [Fact]
    public void KeptBotsThatDoNotReadAreMadeAnewWithOneLine()
    {
        using var game = HeadlessGame.Start();
        var ladder = Ladder(game);
        // JSON cut off in the middle of the first bot, so parsing has to fail. It goes in after
        // Ladder has signed in, because BotKey needs the slot.
        GamePrefs.Store.SetString(BotKey, "{\"botOnthisSeason\":[{\"dt\":");
        var lines = new List<string>();
        void Hear(LogEntry entry)
        {
            if (entry.Channel == "net" && entry.Level >= LogLevel.Warning)
            {
                lines.Add(entry.Message);
            }
        }
        // Log.Written is static, so the handler is taken off in the finally block; left on, it
        // would go on collecting lines from later tests.
        Log.Written += Hear;
        AllDataGroupMem group;
        try
        {
            group = ladder.AddBotData(Group("s:1", "s:2"), 3);
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["s:1", "s:2"], group.ldtu.Select(m => m.dtl.id));
        Assert.Contains("ladder bots", Assert.Single(lines), StringComparison.Ordinal);
        // The unreadable text must also have been replaced in the store, or the next call would
        // fail to read it again.
        Assert.True(Engine.Serialization.Json.TryDeserialize(GamePrefs.Store.GetString(BotKey), NetJsonContext.Default.BotDataLadder, out var kept, out _));
        Assert.Equal(2, kept.botOnthisSeason.Count);
    }

    public static TheoryData<string> Operations =>
    [
        "UpdateDataPlayer", "GetGroupData", "UpdateWinLose", "GetLeaderBoardLadder", "GetTimeEndLadder", "GetRewardedLadder",
        "GetAllRewardedLadder", "CheckOnLadderBefore",
    ];

    [Theory, MemberData(nameof(Operations))]
    public void WithNoServerEveryOperationHears999Once(string operation)
    {
        using var game = HeadlessGame.Start();
        // Nothing listens on an unused port, so the requests get no reply at all.
        var client = ServerClient.Start(game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}");
        SignIn();
        var ladder = client.ModuleLadder;
        var heard = new List<int>();

        switch (operation)
        {
            case "UpdateDataPlayer": ladder.UpdateDataPlayer("{}", heard.Add); break;
            case "GetGroupData": ladder.GetGroupData("local-l0", 1, (code, _) => heard.Add(code)); break;
            case "UpdateWinLose": ladder.UpdateWinLose("{}", heard.Add); break;
            case "GetLeaderBoardLadder": ladder.GetLeaderBoardLadder((code, _) => heard.Add(code)); break;
            case "GetTimeEndLadder": ladder.GetTimeEndLadder((code, _) => heard.Add(code)); break;
            case "GetRewardedLadder": ladder.GetRewardedLadder("local-l0", (code, _) => heard.Add(code)); break;
            case "GetAllRewardedLadder": ladder.GetAllRewardedLadder((code, _) => heard.Add(code)); break;
            // CheckOnLadderBefore is reached through the default branch, so a name added to
            // Operations needs its own case or it would silently run this one.
            default: ladder.CheckOnLadderBefore("local-l0", heard.Add); break;
        }
        game.RunUntilAnswered(() => heard.Count > 0, operation);
        ServerClient.Settle(game, operation);

        Assert.Equal([ErrorCode.Disconnect], heard);
    }

    /// <summary>
    /// All three replies arrive with HTTP status 200, so the failure has to be noticed while
    /// reading them: a dt with a character outside base64, a dt that does not read as a group, and
    /// a body that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"er":200,"dt":"not*base64","tr":3}""")]
    [InlineData("""{"er":200,"dt":"H4sIAAAAAAAA","tr":3}""")]
    [InlineData("<html>busy</html>")]
    public void AGroupThatDoesNotReadIs999AndTheKeptCopyStays(string reply)
    {
        using var game = HeadlessGame.Start();
        using var server = LoopbackServer.Start();
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterGetGroupLadder, 200, reply);
        var client = ServerClient.Start(game, server);
        SignIn();
        GameManager.Current.currentDataPlayer!.numTurnBattleLadder = 1;
        // The kept copy is dated an hour back so that the call asks the server instead of
        // answering from the store.
        var stale = RecordJson.Serialize(new TimeInGame(DeviceClock.Now().AddHours(-1)));
        var kept = StringCompressor.CompressString("""{"ldtu":[],"pdt":{"id":"local-l0","wi":4},"ldid":[],"lbid":[]}""");
        GamePrefs.Store.SetString(RecordKeys.KeyTimeGetGroupDataLadder + Slot, stale);
        GamePrefs.Store.SetString(RecordKeys.KeyGroupLadder + Slot, kept);
        var heard = new List<(int, AllDataGroupMem?)>();

        client.ModuleLadder.GetGroupData("local-l0", 1, (code, group) => heard.Add((code, group)));
        game.RunUntilAnswered(() => heard.Count > 0, "the group");
        ServerClient.Settle(game, "the group");

        Assert.Equal([(ErrorCode.Disconnect, (AllDataGroupMem?)null)], heard);
        Assert.Equal((stale, kept), (GamePrefs.Store.GetString(RecordKeys.KeyTimeGetGroupDataLadder + Slot), GamePrefs.Store.GetString(RecordKeys.KeyGroupLadder + Slot)));
        // The turn count was set to 1 above; a failed read must leave it alone along with the kept
        // copy and its time.
        Assert.Equal(1, GameManager.Current.currentDataPlayer!.numTurnBattleLadder);
    }

    private static string Slot => GameManager.Current.selectedSlotId.ToString(CultureInfo.InvariantCulture);

    private static string BotKey => RecordKeys.KeySaveBotLadderData + Slot;

    private static void SignIn()
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-l" };
        var slot = profile.AddSlot(1, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = "Mira", Level = 12 };
        GameManager.Current.dataPlayerCreated = profile;
        GameManager.Current.selectedSlotIndex = 0;
        GameManager.Current.selectedSlotId = slot.indexCreate;
    }

    private static ServerModuleLadder Ladder(HeadlessGame game)
    {
        // The template is registered once per host, and it must be there before
        // ServerManager.Instance is used below.
        if (!game.Host.Resources.Exists(ServerManager.TemplatePath))
        {
            ServerManager.RegisterTemplate(game.Host.Resources);
        }
        SignIn();
        var ladder = ServerManager.Instance!.ModuleLadder;
        // A fixed seed makes the bots the same on every run.
        ladder.Bots = new LadderBots(new Random(4), LadderBotsTests.Design(10));
        return ladder;
    }

    private static AllDataGroupMem Group(params string[] botSeats) => new() { pdt = new DataLadderOfPlayer { id = "local-l0", rk = 1 }, lbid = [.. botSeats] };

    private static string Text(List<DataUser> members) =>
        JsonSerializer.Serialize(new BotDataLadder { botOnthisSeason = members }, NetJsonContext.Default.BotDataLadder);
}
