/*
 * Sends the ladder requests for one joined hero and turns the replies into typed values. JoinAsync
 * makes the player, SeatAsync pushes a profile and then fetches the group, and reports, board and
 * reward are asked for after that. Some replies carry compressed JSON in their dt field and others
 * plain JSON, so each method unpacks its own kind. The object keeps nothing but the hero, so every
 * call shows the server's present state.
 */
using System.Net;
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The ladder posts as the game sends them, for one player's hero; their replies read as the game reads them.</summary>
internal sealed class LadderCalls(PvpCalls hero)
{
    public PvpCalls Hero { get; } = hero;

    public string PvpId => Hero.PvpId;

    public TestServer Server => Hero.Server;

    public static async Task<LadderCalls> JoinAsync(TestServer server, int slot = 0) => new(await PvpCalls.JoinAsync(server, slot));

    /// <summary>The profile push of a hero of <paramref name="battlePoint"/>.</summary>
    public async Task<int> PushAsync(int battlePoint, string? name = null, int level = 10)
    {
        // The default name is H and the last six characters of the id, so heroes in one test can
        // be told apart; the id must have at least six.
        name ??= "H" + PvpId[^6..];
        var copy = PvpCalls.CopyOf(new DataPlayerInGamePlay { id = PvpId, n = name, h = 1, l = level, w = 3, a = 3, po = battlePoint, sl = [100, 2] });
        return await Hero.PushAsync(copy);
    }

    /// <summary>The group reply: its code, the group read from its compressed text (null without one) and the free turns.</summary>
    public async Task<(int Er, AllDataGroupMem? Group, int Turns)> GroupAsync()
    {
        var reply = await Hero.PostAsync(Config.RouterGetGroupLadder, PvpCalls.Form(("id", PvpId)), NetJsonContext.Default.DataLadderResult);
        // An empty dt means no group was given, and is turned into null before anything tries to
        // decompress it.
        var group = reply.dt.Length == 0 ? null : JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.AllDataGroupMem);
        return (reply.er, group, reply.tr);
    }

    /// <summary>
    /// The push must come first: a hero without a profile gets Server_User_Not_Exist instead of a
    /// group. Both codes are asserted, so a failed setup stops the test here.
    /// </summary>
    public async Task<AllDataGroupMem> SeatAsync(int battlePoint)
    {
        Assert.Equal(ErrorCode.Success, await PushAsync(battlePoint));
        var (er, group, _) = await GroupAsync();
        Assert.Equal(ErrorCode.Success, er);
        return group!;
    }

    /// <summary>A battle report (a win over <paramref name="beaten"/>, a loss when empty): the HTTP status and the `er`.</summary>
    public async Task<(HttpStatusCode Status, int Er)> ReportAsync(string beaten, string? id = null)
    {
        // Passing an id sends a report in another player's name under this hero's token.
        var report = JsonSerializer.Serialize(new WinLoseUpdate { id = id ?? PvpId, did = beaten }, NetJsonContext.Default.WinLoseUpdate);
        return await ReportTextAsync(report);
    }

    /// <summary>
    /// Takes the text as it is, so a test can send malformed JSON. Only er is read, which success
    /// and refusal replies both carry; a reply without it throws and fails the test.
    /// </summary>
    public async Task<(HttpStatusCode Status, int Er)> ReportTextAsync(string report)
    {
        using var reply = await ServerCalls.PostAsync(Server, Config.RouterUpdateWinLose, PvpCalls.Form(("pa", ""), ("dt", report)), Hero.Token);
        using var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return (reply.StatusCode, json.RootElement.GetProperty("er").GetInt32());
    }

    public async Task<DataLeaderBoardTabResult> BoardAsync()
    {
        var reply = await Hero.PostAsync(Config.RouterGetLeaderBoardLadder, PvpCalls.Form(("pa", "")), NetJsonContext.Default.DataResult);
        Assert.Equal(ErrorCode.Success, reply.er);
        return JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.DataLeaderBoardTabResult)!;
    }

    /// <summary>
    /// The reward's dt is plain JSON, unlike the group's and the board's, and is empty when there
    /// is no reward.
    /// </summary>
    public async Task<(int Er, PlayerRewardLadder? Reward)> RewardAsync()
    {
        var reply = await Hero.PostAsync(Config.RouterGetRewardLadder, PvpCalls.Form(("id", PvpId)), NetJsonContext.Default.DataResult);
        return (reply.er, reply.dt.Length == 0 ? null : JsonSerializer.Deserialize(reply.dt, NetJsonContext.Default.PlayerRewardLadder));
    }

    public async Task<int> CheckBeforeAsync(string id) =>
        (await Hero.PostAsync(Config.RouterCheckOnLadderBefore, PvpCalls.Form(("id", id)), NetJsonContext.Default.DataResult)).er;

    /// <summary>
    /// Needs no hero or token: the calendar is a plain GET.
    /// </summary>
    public static async Task<TimeAndSesionLadder> TimeAsync(TestServer server) =>
        JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetTimeLadder)), NetJsonContext.Default.TimeAndSesionLadder)!;
}
