/*
 * Sends the client's PvP requests to a test server started inside each test and checks what the
 * callbacks receive. The theory takes a request name and an expected text from Replies, signs a
 * profile in through GameManager.Current, sends that request through a switch, and turns the
 * callback's arguments into text. Frames are run until an answer is there, then the game is
 * settled, and the whole list is compared so that a repeated callback shows. The other test keeps
 * one server and one client, and swaps the signed-in profile to see how a name already in use is
 * treated.
 */
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The PvP requests against the real server, for one signed-in player in an open season: each reply read as its caller gets it, once.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpServerTests
{
    private const string Name = "Ace Pilot";

    /// <summary>
    /// The result is the serialized record compressed to text. A battle carries it in its dt field,
    /// and UpdateSkin sends the same text on its own, so both describe one player.
    /// </summary>
    private static string Snapshot(string pvpId) => StringCompressor.CompressString(RecordJson.Serialize(
        new DataPlayerInGamePlay { id = pvpId, n = Name, h = 1, l = 10, w = 3, a = 3, sl = [100, 2] }));

    private static EndBattleData Battle(string pvpId) => new()
    {
        id = pvpId,
        na = Name,
        lv = 10,
        lel = 1010,
        wel = 1010,
        bc = 1,
        bw = 1,
        bs = 0,
        wr = 1f,
        dt = Snapshot(pvpId),
    };

    /// <summary>
    /// The first text selects a case of the switch in the test below, so the two must match letter
    /// for letter. A name without a case falls to the default and sends CheckRequiredChangeName,
    /// which is how the last row gets there.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        // request, the callback's arguments
        { "SendEndBattle", "200 True" },
        { "UpdateSkin after a battle", "200 True" },
        { "FindMatching with no other player", "402 True" },
        { "GetLeaderBoard", "200 board" },
        { "GetNameRandom", "200 named" },
        { "GetLastRank", "200 -1" },
        { "CheckName", "200" },
        { "CheckValidJoinPVP", "200 False" },
        { "CheckRequiredChangeName", "200" },
    };

    [Theory, MemberData(nameof(Replies))]
    public void EachRequestGetsTheServersAnswerOnce(string request, string answer)
    {
        using var server = TestServer.Start();
        using var game = HeadlessGame.Start();
        var client = ServerClient.Start(game, server.BaseAddress);
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-pvp" };
        var slot = profile.AddSlot(1, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = Name, Level = 10 };
        GameManager.Current.dataPlayerCreated = profile;
        GameManager.Current.selectedSlotIndex = 0;
        GameManager.Current.selectedSlotId = slot.indexCreate;
        var pvpId = DataPlayer.GetPVPId(profile, slot.indexCreate, false);
        var answers = new List<string>();
        // The count is a total over the list, not the number of new answers.
        void Await(int count) => game.RunUntilAnswered(() => answers.Count >= count, request);

        switch (request)
        {
            case "SendEndBattle":
                client.SendEndBattle(Battle(pvpId), (er, ok) => answers.Add($"{er} {ok}"), isNoti: true);
                break;
            case "UpdateSkin after a battle":
                client.SendEndBattle(Battle(pvpId), (_, _) => answers.Add("battle"), isNoti: false);
                Await(1);
                // The battle only puts the player on the server first. Without clearing its
                // answer, the wait after the switch would end at once and the list would hold two
                // entries.
                answers.Clear();
                client.UpdateSkin(Snapshot(pvpId), (er, ok) => answers.Add($"{er} {ok}"));
                break;
            case "FindMatching with no other player":
                // The row expects True beside 402: the caller gets an object even when nobody was
                // found.
                client.FindMatching(pvpId, (er, found) => answers.Add($"{er} {found is not null}"));
                break;
            case "GetLeaderBoard":
                client.GetLeaderBoard(pvpId, Name, (er, board) => answers.Add($"{er} {(board is { l10: not null } ? "board" : "none")}"), force: false);
                break;
            case "GetNameRandom":
                // A random name cannot be compared with a fixed text, so a valid one becomes
                // "named", and an invalid one is kept to show in the failure.
                client.GetNameRandom((er, name) => answers.Add($"{er} {(UtilityGame.IsNameValid(name) ? "named" : name)}"));
                break;
            case "GetLastRank":
                client.GetLastRank(pvpId, Name, (er, rank) => answers.Add($"{er} {rank}"));
                break;
            case "CheckName":
                client.CheckName(Name, er => answers.Add($"{er}"));
                break;
            case "CheckValidJoinPVP":
                // Set to true beforehand, so the False in the expected answer proves that the
                // request changed it.
                GameManager.Current.IsAdmin = true;
                client.CheckValidJoinPVP(pvpId, Name, er => answers.Add($"{er} {GameManager.Current.IsAdmin}"));
                break;
            default:
                client.CheckRequiredChangeName(pvpId, Name, er => answers.Add($"{er}"));
                break;
        }
        Await(1);
        ServerClient.Settle(game, request);

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void ANameAnotherPlayerHoldsIsTakenIgnoringCase()
    {
        using var server = TestServer.Start();
        using var game = HeadlessGame.Start();
        var client = ServerClient.Start(game, server.BaseAddress);
        var answers = new List<int>();
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-first" };
        // This battle is what makes the server know the name, so it has to be answered before the
        // second player asks.
        client.SendEndBattle(Battle("local-first0"), (er, _) => answers.Add(er), isNoti: false);
        game.RunUntilAnswered(() => answers.Count == 1, "the first player's battle");

        // Only the profile changes. The client and the server stay, and with them the name stored
        // for the first player.
        GameManager.Current.dataPlayerCreated = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-second" };
        // Sent in capitals, "ACE PILOT", while the stored name is "Ace Pilot"; the next check
        // sends it in small letters. Each wait ends before the next request goes out, so the
        // answers stand in the order of sending.
        client.CheckRequiredChangeName("local-second0", Name.ToUpperInvariant(), answers.Add);
        game.RunUntilAnswered(() => answers.Count == 2, "the second player's rename check");
        client.CheckName(Name.ToLowerInvariant(), answers.Add);
        game.RunUntilAnswered(() => answers.Count == 3, "the name check");

        Assert.Equal([ErrorCode.Success, ErrorCode.Change_Name, ErrorCode.Change_Name], answers);
    }
}
